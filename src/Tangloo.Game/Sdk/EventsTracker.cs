using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>Level and prop hooks; only the start of the game is reported, to the host layer.</summary>
public static class EventsTracker
{
    public static void InitGame() =>
        RadaVozoZidavuvu.Utilities.ReportEvent("init_game", new Dictionary<string, string> { ["version"] = "0.0.0" });

    public static void EnterLevel(int level)
    {
    }

    public static void LevelPass(int level)
    {
    }

    public static void LevelFail(int level)
    {
    }

    public static void UserProp(string eventName, int level)
    {
    }
}
