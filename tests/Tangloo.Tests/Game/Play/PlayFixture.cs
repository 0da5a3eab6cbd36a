using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>The real game, headless, with a level under play.</summary>
public static class PlayFixture
{
    public static TestGame StartLevel(int level = 1, Action<PlayerData>? change = null)
    {
        var game = new TestGame();
        game.Until(() => GameCtrl.Instance.Exists() && GameModeCtrl.CurrentGameMode != null && SceneStatePattern.States.Count > 0, "the level controller", 60);
        change?.Invoke(GlobalData.PlayerData);
        if (level != GlobalData.PlayerData.Level || Ctrl.currentLevelItem == null)
            Ctrl.SetLevel(level);
        game.Until(() => GameState.IsStart && Ctrl.currentLevelItem?.Node.Name.Contains(Names(level)) == true, $"level {level} to start", 60);
        return game;
    }

    public static GameCtrl Ctrl => GameCtrl.Instance;

    public static int YarnLeft => Ctrl.totalObjectCount - Ctrl.curObjectCount;

    private static string Names(int level) => LevelManager.Instance.RefreshNormalLevelNamesList(level, 1)[0];
}
