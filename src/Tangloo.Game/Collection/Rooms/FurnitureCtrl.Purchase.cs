using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>Buying pieces for the current room, and moving on to the next room once nothing is left to buy.</summary>
public sealed partial class FurnitureCtrl
{
    /// <summary>A piece on offer: its id, the texture its preview films into, and its price in room cards.</summary>
    public readonly record struct FurnitureGoodsItem(int id, RenderTexture? texture, int price);

    public void UnLockFurniture(int id)
    {
        if (OwnFurniture(id))
            ShowNewFurniture(id);
    }

    /// <summary>Records the piece as the player's, in the save that pays for it. False when it was owned already.</summary>
    public bool OwnFurniture(int id)
    {
        var data = FurnitureData.Data;
        Log.Info($"尝试解锁家具ID: {id} : {data.ToJson()}");
        if (data.IsUnlocked(id))
        {
            Log.Warning($"家具ID {id} 已经解锁，无需重复解锁");
            return false;
        }

        data.AddFurnitureId(id);
        FurnitureData.Instance.SaveData();
        return true;
    }

    /// <summary>The owned piece pops into the room; the last of a room then opens the next room.</summary>
    public void ShowNewFurniture(int id) => GetCurrentUnLockRoom()?.UnLockNewFurniture(id, OnFinishUnLockNewFurniture);

    public FurnitureGoodsItem GetFurnitureGoodsItem(int id)
    {
        var room = GetCurrentUnLockRoom();
        RenderTexture? texture = null;
        if (room?.roomRoot is { } pieces && room.furnitureViewDataList is { } config && id >= 0 && id < pieces.ChildCount
            && id < config.furnitureViewDataList.Count)
        {
            var pose = config.furnitureViewDataList[id];
            texture = displayView?.ShowView(id, pieces.Children[id], pose.position, pose.rotation, pose.scale)?.texture;
        }

        return new FurnitureGoodsItem(id, texture, room?.GetPriceById(id) ?? 0);
    }

    public void DestroyView(int id) => displayView?.DestroyView(id);

    public void DestroyAllViews() => displayView?.ClearAllViews();

    private void OnFinishUnLockNewFurniture()
    {
        if (!FurnitureData.Data.HaveAnyLockedFurniture() && FurnitureData.Data.roomLevel + 1 < roomsRes.Count)
            StartRoutine(OpenNextRoom());
    }

    private IEnumerator OpenNextRoom()
    {
        UIManager.ShowMaskPanel();
        var data = FurnitureData.Data;
        data.UnLockNewRoom(roomsRes[data.roomLevel + 1].count);
        FurnitureData.Instance.SaveData();
        currentUnLockRoomID = data.roomLevel;
        if (!furnitureInstances.ContainsKey(currentUnLockRoomID))
            GenerateFurniture(currentUnLockRoomID);
        yield return Wait.Seconds(0.3f);
        if (roomRoot != null)
            yield return roomRoot.TweenLocalMoveX(-furnitureDistance * currentUnLockRoomID, 0.3f).Eased(Ease.OutCubic);
        _currentRoom = furnitureInstances.GetValueOrDefault(currentUnLockRoomID);
        _currentRoom?.InitData(this, roomsRes[currentUnLockRoomID]);
        moveIndex = currentUnLockRoomID;
        CurrentPlayerSelectedRoomId = moveIndex;
        ShowOnly(moveIndex);
        UIManager.HideMaskPanel();
        OnFurnitureCompleted?.Invoke(currentUnLockRoomID);
    }
}
