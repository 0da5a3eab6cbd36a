/*
 * Stands in for the game's start-up in the decoration scene: OnCreate initialises the shared
 * singletons, OnFirstFrame loads the furniture and opens the panel with them, and OnFrame keeps
 * GlobalData updated.
 */
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Rooms;

/// <summary>Loads the saved record and the rooms as start-up and the lobby would, then opens the decoration screen.</summary>
internal sealed class DecorationPreviewDriver : Component
{
    public const int StartingCards = 12;

    protected override void OnCreate()
    {
        RadaVozoZidavuvu.Instance.Init(null);
        GlobalData.Instance.Init();
        UIAssetsManager.Instance.Init();
        Global.CurrentScene = GameScene.Lobby;
    }

    protected override void OnFirstFrame()
    {
        FurnitureData.Instance.LoadData();
        // Only an empty balance is topped up, so 3 saved cards stay 3.
        if (GlobalData.PlayerData.RoomCardNum == 0)
            GlobalData.PlayerData.RoomCardNum = StartingCards;
        GlobalRoomCardSystem.ShowBanner();
        CameraManager.Instance?.SetCameraToLobby();
        // Loads the rooms before the panel that shows them is opened.
        Node.Get<FurnitureCtrl>()!.Load();
        Stage.Find<FurnitureDecorationUIPanel>(includeInactive: true)?.ShowPanel();
    }

    protected override void OnFrame() => GlobalData.Update();
}
