/*
 * Publishes furniture data with the unlockable ids already added before the carousel loads, then
 * on each loaded frame turns pointer changes into drag calls and shows the current room's
 * background.
 */
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Rooms;

/// <summary>Furnishes every room, loads the carousel, and turns presses into swipes while the rooms are looked at.</summary>
internal sealed class RoomsPreviewDriver : Component
{
    private Image? _background;
    /// <summary>
    /// The pointer state at the last loaded frame. It stays untouched while loading, so a press
    /// held through the load begins a drag on the first loaded frame.
    /// </summary>
    private bool _wasDown;

    protected override void OnFirstFrame()
    {
        RadaVozoZidavuvu.InitIfNeeded();
        var controller = Node.Get<FurnitureCtrl>()!;
        var data = new FurnitureUnLockData(controller.roomsRes.Count - 1, FurnitureData.DefaultCount);
        // ToArray takes a snapshot, so adding ids cannot disturb the list being looped over.
        foreach (int id in data.CanUnlockFurnitureIds.ToArray())
            data.AddFurnitureId(id);
        FurnitureData.Instance.data = data;
        FurnitureData.Instance.MarkLoaded();
        _background = Stage.Find("BackgroundCanvas/Background")?.Get<Image>();
        controller.Load();
    }

    protected override void OnFrame()
    {
        var controller = Node.Get<FurnitureCtrl>()!;
        if (!controller.IsLoadComplete)
            return;
        if (Pointer.IsDown && !_wasDown)
            controller.OnBeginDrag();
        else if (!Pointer.IsDown && _wasDown)
            controller.OnEndDrag();
        _wasDown = Pointer.IsDown;
        _background?.Sprite = controller.roomsRes[controller.moveIndex].roomBackground;
    }
}
