namespace Tangloo.Game.Shell;

/// <summary>A level is being played. The level layer that the lobby hid comes back with it.</summary>
public sealed class MainGameState : ISceneState
{
    public bool IsReadyEnter => true;
    public bool IsReadyExit => true;

    public void Enter()
    {
        Global.CurrentScene = GameScene.Game;
        CameraManager.Instance?.SetCameraToGame();
        UIManager.Instance?.gameLayer?.SetActive(true);
        GlobalAudio.Instance.PlayBgm(GameScene.Game);
    }

    public void Exit()
    {
        GameState.None();
        UIManager.Instance?.gameLayer?.SetActive(false);
    }
}
