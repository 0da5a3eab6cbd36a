/*
 * Starts a headless game with a chosen level in play, and gives the tests of this namespace short
 * ways to the controller and the yarn count. StartLevel works in a fixed order: missing assets,
 * then the wait for the controller, then changes to the player record, then the level. The caller
 * owns the returned TestGame and disposes of it.
 */
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>The real game, headless, with a level under play.</summary>
public static class PlayFixture
{
    /// <summary>The templates named as missing are taken away before the game first loads them.</summary>
    public static TestGame StartLevel(int level = 1, Action<PlayerData>? change = null, string[]? missing = null, string? dataDir = null)
    {
        var game = new TestGame(dataDir: dataDir);
        // A string stands at the address, so the panel asked for cannot be made from it. This
        // comes before the wait below, which lets the game run and load.
        foreach (string address in missing ?? [])
            Assets.Register(address, () => "nothing here");
        game.Until(() => GameCtrl.Instance.Exists() && GameModeCtrl.CurrentGameMode != null && SceneStatePattern.States.Count > 0, "the level controller", 60);
        // The record exists only once the game is up, and it is changed before SetLevel so that a
        // level started there sees the new values.
        change?.Invoke(GlobalData.PlayerData);
        // SetLevel is skipped when the record is already at the wanted level and a level item
        // exists, as can happen for level 1, so that level is not started twice.
        if (level != GlobalData.PlayerData.Level || Ctrl.currentLevelItem == null)
            Ctrl.SetLevel(level);
        game.Until(() => GameState.IsStart && Ctrl.currentLevelItem?.Node.Name.Contains(Names(level)) == true, $"level {level} to start", 60);
        return game;
    }

    public static GameCtrl Ctrl => GameCtrl.Instance;

    /// <summary>Plays recklessly until the condition holds, a paused board only waiting.</summary>
    public static void FillTheSlotsUntil(this TestGame game, Func<bool> until)
    {
        var player = new LevelPlayer(game) { IsReckless = true };
        game.Until(() => until() || ActOnce(player), "the end of the reckless play", 300);
    }

    private static bool ActOnce(LevelPlayer player)
    {
        // While play is held only a frame passes. LevelPlayer would otherwise act on an open
        // revive offer, the very thing callers wait for.
        if (GameState.IsStart)
            player.Act();
        else
            Frames.Step();
        return false;
    }

    public static int YarnLeft => Ctrl.totalObjectCount - Ctrl.curObjectCount;

    private static string Names(int level) => LevelManager.Instance.RefreshNormalLevelNamesList(level, 1)[0];
}
