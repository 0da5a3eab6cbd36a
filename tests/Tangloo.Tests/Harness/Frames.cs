/*
 * Advances the game loop by hand; Run turns seconds of game time into the nearest whole number of
 * frames.
 */
namespace Tangloo.Tests.Harness;

/// <summary>Steps the engine's clock.</summary>
public static class Frames
{
    public static void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Loop.Step();
    }

    public static void Run(float seconds) => Step((int)MathF.Round(seconds / Loop.FrameSeconds));
}
