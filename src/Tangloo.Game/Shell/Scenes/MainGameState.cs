namespace Tangloo.Game.Shell;

/// <summary>A level is being played.</summary>
public sealed class MainGameState : ISceneState
{
    public bool IsReadyEnter => true;
    public bool IsReadyExit => true;

    public void Enter()
    {
        Global.CurrentScene = GameScene.Game;
        CameraManager.Instance?.SetCameraToGame();
        GlobalAudio.Instance.PlayBgm(GameScene.Game);
    }

    public void Exit()
    {
        GameState.None();
        UIManager.Instance?.gameLayer?.SetActive(false);
    }
}
