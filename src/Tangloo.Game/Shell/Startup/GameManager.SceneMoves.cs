using Tangloo.Game.Play;

namespace Tangloo.Game.Shell;

// The moves into a level, into the claw machine and back to the lobby.
public sealed partial class GameManager
{
    public async Task GoToGameAsync(GameMode gameMode)
    {
        SceneStatePattern.ChangeState(GameScene.Game);

        // What already stands is not waited for: each wait costs a frame before the level can start loading.
        if (!Neighbours.HasLevelController)
            await Later.Until(() => Neighbours.HasLevelController);
        if (!Neighbours.AreLevelsReady)
            Global.ui.StartLoadingBar(false);
        if (CameraManager.Instance == null)
            await Later.Until(() => CameraManager.Instance != null);
        CameraManager.Instance!.SetCameraToGame();
        Neighbours.SelectGameMode(gameMode);
        Neighbours.EnterLevel();
        GlobalAudio.Instance.PlayBgm(Global.CurrentScene);
    }

    public void LoadCatchDoll() => EnterCatchDoll(showShelf: false).Forget();

    public void OpenCatchDollDisplay() => EnterCatchDoll(showShelf: true).Forget();

    /// <summary>Runs on the manager of the main scene that was left; the reloaded scene brings a new one.</summary>
    public void BackMainGame() => ReturnToLobby().Forget();

    private async Task EnterCatchDoll(bool showShelf)
    {
        if (!showShelf)
            Neighbours.ShowCatchDollBanner();
        SceneStatePattern.ChangeState(GameScene.CatchDoll);
        if (showShelf)
            Neighbours.ShowCatchDollBanner();
        Tweens.KillAll();
        Global.ui.StartLoadingBar(false);
        ClawMachine.CatchDollData.InitData();
        isShowDollDisplay |= showShelf;
        currentSceneName = CatchDollScene;
        await Scenes.LoadAsync(CatchDollScene);
        Global.ui.StopLoadingBar();
        if (showShelf)
            await Neighbours.ShowDollShelf();
    }

    private async Task ReturnToLobby()
    {
        Tweens.KillAll();
        Neighbours.HideCatchDollBanner();
        Global.ui.StartLoadingBar(false);
        currentSceneName = MainScene;
        long madeBeforeLoad = Tweens.Made;
        await Scenes.LoadAsync(MainScene);
        Global.CurrentScene = GameScene.Lobby;
        await Later.Until(() => GameMain.Instance != null);
        await GameMain.Instance!.LoadPriorityLobby();

        // Only what the old scene left running: a pop-up opened by the lobby meanwhile must keep its show.
        Tweens.KillAll(madeBeforeLoad);
        SceneStatePattern.ChangeState(GameScene.Lobby);
    }
}
