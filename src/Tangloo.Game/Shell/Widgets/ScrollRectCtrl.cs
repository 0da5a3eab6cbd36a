/*
 * Tweens the scroll content for half a second so that a chosen child lands on a given screen
 * position, asked for by a call to MoveToTarget or by OnFrame with targetIndex and
 * targetTransform.
 */
namespace Tangloo.Game.Shell;

/// <summary>Glides a scroll view so that one of its items comes to a given place; the space key asks for it.</summary>
public sealed class ScrollRectCtrl : Component
{
    public ScrollView? worldMap;
    public Node? targetTransform;
    public int targetIndex;

    private readonly float _limitTime = 0.5f;

    public void MoveToTarget(int index, Vector3 targetPos)
    {
        if (worldMap == null || index < 0 || index >= worldMap.Content.ChildCount || worldMap.Content.Children[index] is not RectNode item)
        {
            Log.Error("目标元素未找到");
            return;
        }

        var viewport = worldMap.Viewport;
        // Both points are turned into the viewport's own space before subtracting, so the result
        // is the distance the content has to travel: target x 300 and item x 120 move it by 180.
        var offset = viewport.ScreenToLocal(targetPos.XY) - viewport.ScreenToLocal(item.Position.XY);
        var content = worldMap.Content;
        content.TweenLocalMove(content.LocalPosition + offset.WithZ(0), _limitTime).Eased(Ease.InOutSine)
            .Then(() => Log.Info("滑动完成"));
    }

    protected override void OnFirstFrame() => worldMap ??= Node.Get<ScrollView>();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space) && targetTransform != null)
            MoveToTarget(targetIndex, targetTransform.Position);
    }
}
