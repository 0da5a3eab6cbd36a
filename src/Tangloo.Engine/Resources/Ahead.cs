namespace Tangloo.Engine.Resources;

/// <summary>Work done ahead on a worker, of something the player will soon want.</summary>
internal static class Ahead
{
    public static void Run(Action prepare) => Task.Run(() =>
    {
        try
        {
            prepare();
        }
        catch (Exception)
        {
            // The worker must not write to the game's log; making the thing on the game's thread meets the fault again and reports it.
        }
    });
}
