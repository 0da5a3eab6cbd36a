namespace Tangloo.Game.Collection;

/// <summary>Swiping from room to room; the row follows the finger and snaps to the room taken when it is let go.</summary>
public sealed partial class FurnitureCtrl
{
    [NotCopied] private bool _isDragging;
    [NotCopied] private Vector2 _dragStartPosition;

    public bool IsDragging => _isDragging;

    public void OnBeginDrag()
    {
        _isDragging = true;
        _dragStartPosition = Pointer.Position;
        _snapTween?.Kill();
    }

    public void OnEndDrag()
    {
        if (!_isDragging)
            return;
        UpdateSprite(moveIndex);
        CurrentPlayerSelectedRoomId = moveIndex;
        ShowOnly(moveIndex);
        _snapTween = roomRoot?.TweenLocalMoveX(-furnitureDistance * moveIndex, 0.3f).Eased(Ease.OutCubic)
            .Then(() => Log.Info("拖拽结束，房间位置已更新"));
        _isDragging = false;
    }

    private void Drag()
    {
        if (roomRoot == null)
            return;
        float delta = (Pointer.Position.X - _dragStartPosition.X) * (1080 / Screen.Size.X) * -0.01f;
        _dragStartPosition = Pointer.Position;
        if (delta == 0)
            return;
        roomRoot.LocalPosition -= new Vector3(delta, 0, 0);
        float p = roomRoot.LocalPosition.X;
        float d = furnitureDistance;
        int index = (int)MathF.Floor(((delta > 0 ? 0.85f : 0.15f) * d - p) / d);
        Log.Info($"moveDistance {(delta > 0 ? "R" : "L")}: {-p}, furnitureDistance: {d}");
        // Past either end the row keeps sliding, but only a room of the list can be taken.
        if (index != moveIndex && index >= 0 && index < roomsRes.Count)
        {
            moveIndex = index;
            if (!furnitureInstances.ContainsKey(index))
                GenerateFurniture(index);
        }
    }
}
