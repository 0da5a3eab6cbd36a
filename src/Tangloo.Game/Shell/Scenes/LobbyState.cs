/*
 * Enter starts Entering without awaiting it, so SceneStatePattern counts the move as done while
 * the rooms may still be loading. The camera and the UI's lobby must exist before the lobby is
 * shown, and the loading bar stops only after LoadRooms completes.
 */
namespace Tangloo.Game.Shell;

/// <summary>The lobby is shown: entering waits for the main scene's parts and ends the loading bar once the rooms stand.</summary>
public sealed class LobbyState : ISceneState
{
    public bool isReadyLobby;

    public bool IsReadyEnter => GameMain.Instance?.isReadyLobby == true && GameManager.Instance?.IsMainScene == true;
    public bool IsReadyExit => isReadyLobby;

    public void Enter() => Entering().Forget();

    public void Exit()
    {
        Neighbours.HideLobby(UIManager.Instance);
        Neighbours.UnloadRooms();
        isReadyLobby = true;
    }

    private async Task Entering()
    {
        Global.CurrentScene = GameScene.Lobby;
        await Later.Until(() => CameraManager.Instance != null);
        await Later.Until(() => UIManager.Instance?.HasLobby == true);
        CameraManager.Instance!.SetCameraToLobby();
        UIManager.Instance!.gameLayer?.SetActive(false);
        Neighbours.ShowLobby(UIManager.Instance);
        GlobalAudio.Instance.PlayBgm(GameScene.Lobby);
        await Neighbours.LoadRooms();
        Global.ui.StopLoadingBar();
        // Rearms the exit check: IsReadyExit stays false from here until Exit has hidden the lobby
        // and unloaded the rooms.
        isReadyLobby = false;
    }
}
