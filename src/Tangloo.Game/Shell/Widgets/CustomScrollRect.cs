/*
 * Scrolls a list by drag and settles it on the item nearest a target frame. Two movers share the
 * content: OnFrame eases it towards newPosition while _scrollDirection is not zero, and after
 * release a tween glides it to its goal. OnBeginDrag kills the tween and OnEndDrag zeroes the
 * direction before starting one, so the two don't pull against each other. UpdateIndex keeps
 * currentIndex on the nearest child during both.
 */
using System.Collections;

namespace Tangloo.Game.Shell;

/// <summary>
/// A vertical list that follows the finger with an easing that grows with the drag, and on release glides the item
/// nearest a fixed target frame into that frame.
/// </summary>
public sealed class CustomScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectNode? content;
    public RectNode? viewport;
    public float scrollSpeed = 10;
    public Node? targetTran;
    public int currentIndex;
    public Action<int>? onScrollEnd;
    public Action<int>? onScrollUpdate;
    public Action<int>? onScrollStart;
    public Action? onUpdateAction;

    private bool _isDrag;
    private Vector2 _dragStartPosition;
    private int _scrollDirection;
    private Vector3 newPosition;

    public bool IsDragging => _isDrag;
    public int ScrollDirection => _scrollDirection;

    /// <summary>The content's vertical positions run from 0 to its height less the viewport's; shorter content stays at the latter.</summary>
    private float Limit => (content?.Size.Y ?? 0) - (viewport?.Rect.Height ?? 0);

    /// <summary>Only replaces a target frame that is already set; the first view follows a moment later.</summary>
    public void InitData(int index, Node? target)
    {
        currentIndex = index;
        if (targetTran != null && target != null)
            targetTran = target;
        StartRoutine(InitLater());
    }

    public void InitView()
    {
        if (content == null || viewport == null)
        {
            Log.Error("Content or Viewport RectTransform is not assigned.");
            return;
        }

        if (content.ChildCount == 0 || targetTran == null)
            return;

        // The index is clamped for this lookup alone. The offset runs from child to target, so
        // adding it to the content's position brings the child to the frame, as far as the limits
        // allow.
        var offset = OffsetTo(content.Children[Math.Clamp(currentIndex, 0, content.ChildCount - 1)]);
        newPosition = content.LocalPosition + offset.WithZ(0);
        newPosition.Y = Clamp(newPosition.Y);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Clamp(content.AnchoredPosition.Y + offset.Y));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (content == null)
            return;

        _isDrag = true;
        _dragStartPosition = pointer.Position;
        newPosition = new Vector3(content.AnchoredPosition.X, Clamp(content.AnchoredPosition.Y), 0);
        Tweens.Kill(content);
        // Keeps OnFrame at rest until the first OnDrag gives a direction.
        _scrollDirection = 0;
        // Refreshed first, so onScrollStart gets the item nearest now; onScrollUpdate may
        // therefore fire before it.
        UpdateIndex();
        onScrollStart?.Invoke(currentIndex);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDrag || content == null)
            return;

        // Measured from where the drag began, not from the last event, so a finger held farther
        // away scrolls faster. At 100 pixels, speed 10 and a frame of 0.02 s the goal lies 20
        // beyond the present position. Back at the start the direction is 0 and OnFrame stops.
        float d = pointer.Position.Y - _dragStartPosition.Y;
        _scrollDirection = Math.Sign(d);
        newPosition = new Vector3(content.AnchoredPosition.X, Clamp(content.AnchoredPosition.Y + d * scrollSpeed * Time.Delta), 0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDrag)
            return;

        _isDrag = false;
        // Without children or a target there is no glide; the direction is kept, so OnFrame still
        // eases to the last goal.
        if (content == null || content.ChildCount == 0 || targetTran == null)
            return;

        // Also brings currentIndex within the present children before it is used to index them.
        UpdateIndex();
        var offset = OffsetTo(content.Children[currentIndex]);
        _scrollDirection = 0;
        float goal = Clamp(content.AnchoredPosition.Y + offset.Y);
        // An offset of 5 at speed 10 takes 0.5 s; tiny ones take 0.1 s and those of 10 or more a
        // full second.
        float seconds = Math.Clamp(offset.Length() / scrollSpeed, 0.1f, 1f);
        content.TweenAnchoredY(goal, seconds).Eased(Ease.InOutSine)
            .OnUpdate(() =>
            {
                UpdateIndex();
                onUpdateAction?.Invoke();
            })
            .Then(() => _scrollDirection = 0);
        // Called as the glide starts, not when it lands; the index may still change through
        // UpdateIndex on the way.
        onScrollEnd?.Invoke(currentIndex);
    }

    /// <summary>The child nearest the target frame; on equal distances the first.</summary>
    public void UpdateIndex()
    {
        if (content == null || targetTran == null || content.ChildCount == 0)
            return;

        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < content.ChildCount; i++)
        {
            float distance = Vector3.Distance(content.Children[i].Position, targetTran.Position);
            if (distance < best)
                (nearest, best) = (i, distance);
        }

        // Runs before the field changes, so a listener gets the new index as argument and can
        // still read the old one in currentIndex.
        if (nearest != currentIndex)
            onScrollUpdate?.Invoke(nearest);
        currentIndex = nearest;
    }

    protected override void OnFrame()
    {
        if (_scrollDirection == 0 || content == null)
            return;

        var at = content.AnchoredPosition;
        // Easing covers a fraction of the remaining way each frame, so it needs this cut-off to
        // come to an end.
        if (Vector3.Distance(new Vector3(at, 0), newPosition) < 0.01f)
        {
            _scrollDirection = 0;
            return;
        }

        content.AnchoredPosition = Vector2.Lerp(at, newPosition.XY, Maths.Clamp01(Time.Delta * scrollSpeed));
        UpdateIndex();
        onUpdateAction?.Invoke();
    }

    private IEnumerator InitLater()
    {
        yield return Wait.Seconds(0.02f);
        InitView();
    }

    /// <summary>
    /// Content of 1000 in a viewport of 600 moves between 0 and 400. Content of 400 gives a limit
    /// of -200, which is returned directly because Math.Clamp throws when the minimum exceeds the
    /// maximum.
    /// </summary>
    private float Clamp(float y) => Limit < 0 ? Limit : Math.Clamp(y, 0, Limit);

    /// <summary>From a child to the target frame, in the viewport's own space.</summary>
    private Vector2 OffsetTo(Node child)
    {
        var frame = viewport!;
        return frame.ScreenToLocal(targetTran!.Position.XY) - frame.ScreenToLocal(child.Position.XY);
    }
}
