using System.Collections;

namespace Tangloo.Game.Collection;

/// <summary>
/// A grid list for long collections: every element has an empty placeholder in the grid, and only the placeholders
/// in view, and one row more, hold a real item view. Views leaving the view go back to a pool and are reused.
/// </summary>
public class BaseScrollViewCtr<T, K> : Component where T : class, IFlushItem<K>
{
    private const float SettleSeconds = 0.04f;

    public RectNode? itemTemplate;

    private GridLayout? _gridLayoutGroup;
    private readonly List<RectNode> useItems = [];
    private int loopCount;
    private readonly List<RectNode> viewTrans = [];
    private readonly Queue<RectNode> _queueViewTrans = new();
    private readonly Queue<RectNode> _queues = new();
    private ScrollView? _scrollRect;
    private RectNode? _context;
    private List<K> _dataList = [];
    private T? atlasUI;
    private bool forcedRefresh;
    private float _normalizedPositionY;
    private int index;
    private Routine? _moveRoutine;
    private bool _isFollowing;

    /// <summary>The item views now in use.</summary>
    public IReadOnlyList<RectNode> UseItems => useItems;

    /// <summary>The placeholders, one per element, in element order.</summary>
    public IReadOnlyList<RectNode> ViewTrans => viewTrans;

    /// <summary>How many elements from the top one have an item view.</summary>
    public int LoopCount => loopCount;

    /// <summary>The element at the top of the view.</summary>
    public int TopIndex => index;

    public RectNode GetContextTran() => _context ??= (RectNode)Node.Child("Viewport/Content");

    public ScrollView GetScrollRect() => _scrollRect ??= Node.Get<ScrollView>() ?? throw new InvalidOperationException($"{Node.Path} has no scroll view");

    public GridLayout GetGridLayoutGroup() => _gridLayoutGroup ??= GetContextTran().Get<GridLayout>()
        ?? throw new InvalidOperationException($"{Node.Path} has no grid on its content");

    /// <summary>A view from the pool, made from the template when the pool is empty, placed in the parent.</summary>
    public RectNode GetItemTran(RectNode parent)
    {
        if (_queues.Count == 0)
            _queues.Enqueue((RectNode)(itemTemplate ?? throw new InvalidOperationException($"{Node.Path} has no item template")).Clone(parent));

        var item = _queues.Dequeue();
        item.SetParent(parent, keepWorldPose: false);
        item.SetAsLastSibling();
        item.AnchoredPosition = Vector2.Zero;
        item.LocalScale = Vector3.One;
        useItems.Add(item);
        return item;
    }

    /// <summary>A view already waiting in the pool is not queued again: it would be handed to two requests.</summary>
    public void RemoveItemTran(RectNode target)
    {
        useItems.Remove(target);
        Park(target);
        if (!_queues.Contains(target))
            _queues.Enqueue(target);
    }

    /// <summary>An index before the first element gives the first placeholder, one past the last the last; none in an empty list.</summary>
    public RectNode? GetRectTransform(int elementIndex) =>
        viewTrans.Count == 0 ? null : viewTrans[Math.Clamp(elementIndex, 0, viewTrans.Count - 1)];

    /// <param name="needDelay">Kept for the callers; the list always builds on its next frame.</param>
    public void InitData(T owner, List<K> dataList, bool needDelay)
    {
        (atlasUI, _dataList) = (owner, dataList);
        _isFollowing = false;
        foreach (var item in useItems.ToArray())
            RemoveItemTran(item);
        useItems.Clear();
        foreach (var placeholder in viewTrans)
        {
            Park(placeholder);
            _queueViewTrans.Enqueue(placeholder);
        }

        viewTrans.Clear();
        for (int i = 0; i < dataList.Count; i++)
            viewTrans.Add(TakePlaceholder(i));

        var grid = GetGridLayoutGroup();
        if (grid.StartAxis != GridAxis.Horizontal)
        {
            Log.Error("暂不支持" + grid.StartAxis);
            return;
        }

        var content = GetContextTran();
        int columns = Columns;
        int rows = (dataList.Count + columns - 1) / columns;
        content.Size = new Vector2(content.Size.X, RowPitch * rows + grid.Padding.Top + grid.Padding.Bottom);
        loopCount = columns * ((int)(ViewportHeight / RowPitch) + 2);
        Node.SetActive(true);
        StartRoutine(InitView(() => Log.Info("加载完成")));
        Log.Info("---->" + dataList.Count);
    }

    public IEnumerator InitView(Action? callback)
    {
        yield return null;
        forcedRefresh = true;
        OnFlushItemView(GetScrollRect().Position);
        yield return Wait.Seconds(SettleSeconds);
        if (!_isFollowing)
        {
            _isFollowing = true;
            GetScrollRect().Changed.Add(OnFlushItemView);
        }

        callback?.Invoke();
    }

    /// <summary>Gives the elements from the top one, and one row past the view, their item views; pools the rest.</summary>
    public void OnFlushItemView(Vector2 normalizedPosition)
    {
        if (atlasUI == null || viewTrans.Count == 0)
            return;

        var grid = GetGridLayoutGroup();
        float travel = MathF.Max(0, GetContextTran().Size.Y - ViewportHeight);
        _normalizedPositionY = 1 - Math.Clamp(normalizedPosition.Y, 0, 1);
        float depth = _normalizedPositionY * travel - grid.Padding.Top;
        index = Math.Clamp(Columns * (int)MathF.Max(0, depth / RowPitch), 0, viewTrans.Count - 1);
        // Views leaving the window go back first, so that the ones entering it take them from the pool.
        for (int i = 0; i < viewTrans.Count; i++)
        {
            if (!IsInWindow(i) && viewTrans[i].ChildCount == 1)
                RemoveItemTran((RectNode)viewTrans[i].Children[0]);
        }

        for (int i = index; i < viewTrans.Count && IsInWindow(i); i++)
        {
            var placeholder = viewTrans[i];
            var held = placeholder.ChildCount > 0 ? (RectNode)placeholder.Children[0] : null;
            if (held != null && !forcedRefresh)
                continue;
            var view = held ?? GetItemTran(placeholder);
            atlasUI.FlushItems(view, _dataList[i], i);
            view.SetActive(true);
        }

        forcedRefresh = false;
    }

    /// <summary>Refills the view in an element's placeholder, which must hold one.</summary>
    public void FlushItemTarget(int elementIndex)
    {
        var view = (RectNode)GetRectTransform(elementIndex)!.Children[0];
        atlasUI?.FlushItems(view, _dataList[elementIndex], elementIndex);
        view.SetActive(true);
    }

    public void MoveToIndex(int elementIndex, Action? callback, float duration, bool isEffect)
    {
        _moveRoutine?.Stop();
        if (GetRectTransform(elementIndex) is { } target)
            _moveRoutine = StartRoutine(ScrollRectMoveTarget(target, duration, callback, isEffect));
    }

    public void MoveToTarget(RectNode targetRect, Action? callback, float duration)
    {
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(ScrollRectMoveTarget(targetRect, duration, callback, false));
    }

    public IEnumerator ScrollRectMoveTarget(RectNode targetRect, float duration, Action? callback, bool isEffect)
    {
        yield return null;
        float viewport = ViewportHeight;
        float below = MathF.Abs(targetRect.AnchoredPosition.Y) + RowPitch * 0.5f - viewport;
        float depth = below <= 0 ? 0 : below / (GetContextTran().Size.Y - viewport);
        var scroll = GetScrollRect();
        float from = scroll.VerticalPosition;
        yield return null;

        yield return Tweens.Value(from, Math.Clamp(1 - depth, 0, 1), duration, value => scroll.Position = new Vector2(0, value), this);
        if (isEffect)
        {
            targetRect.LocalScale = Vector3.One;
            targetRect.TweenScale(1.2f, 0.6f).Eased(Ease.OutBounce).Then(() => targetRect.TweenScale(1, 0.2f));
        }

        callback?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (_isFollowing && _scrollRect != null)
            _scrollRect.Changed.Remove(OnFlushItemView);
    }

    private bool IsInWindow(int elementIndex) => elementIndex >= index && elementIndex < index + loopCount;

    private int Columns => Math.Max(1, GetGridLayoutGroup().Columns);

    private float RowPitch => GetGridLayoutGroup().CellSize.Y + GetGridLayoutGroup().Spacing.Y;

    private float ViewportHeight => ((RectNode)GetContextTran().Parent!).Size.Y;

    private RectNode TakePlaceholder(int elementIndex)
    {
        var content = GetContextTran();
        if (_queueViewTrans.Count == 0)
        {
            var made = content.AddChild(new RectNode("Item") { SizeDelta = GetGridLayoutGroup().CellSize });
            made.SetActive(false);
            _queueViewTrans.Enqueue(made);
        }

        var placeholder = _queueViewTrans.Dequeue();
        placeholder.SetParent(content, keepWorldPose: false);
        placeholder.SetAsLastSibling();
        placeholder.AnchoredPosition = Vector2.Zero;
        placeholder.SetActive(true);
        placeholder.Name = "item_" + elementIndex;
        return placeholder;
    }

    private void Park(RectNode target)
    {
        target.SetParent(Node, keepWorldPose: false);
        target.AnchoredPosition = Vector2.Zero;
        target.SetActive(false);
    }
}
