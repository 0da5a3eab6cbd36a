/*
 * Update adds each frame's time to a static total unless the stop flag is set. Pause and Play set
 * a plain flag, not a count, so one Play ends any number of Pauses.
 */
namespace Tangloo.Game.Shell;

/// <summary>Seconds of running game time, which a rewarded ad holds still.</summary>
public sealed class GameTime
{
    private static GameTime? _instance;

    private GameTime()
    {
    }

    public static GameTime Instance => _instance ??= new GameTime();

    public static float timer { get; set; }
    public static bool isTimeStop { get; set; }

    public static void Update()
    {
        _ = Instance;
        if (!isTimeStop)
            timer += Time.Delta;
    }

    public static void Pause() => isTimeStop = true;

    public static void Play() => isTimeStop = false;
}
