namespace Tangloo.Engine.SceneTree;

/// <summary>A node of the UI: a rectangle held by anchors in its parent's rectangle. Its origin is its pivot.</summary>
public sealed class RectNode(string name = "Rect") : Node(name)
{
    private Vector2 _anchorMin = Vector2.Half;
    private Vector2 _anchorMax = Vector2.Half;
    private Vector2 _pivot = Vector2.Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>The size beyond the span of the anchors; with the anchors together, simply the size.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>In the node's own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The upright box round it in world space, which for the UI is screen pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var box = new Bounds(Rect.Center.WithZ(0), Rect.Size.WithZ(0)).Transformed(WorldMatrix);
            return new Rect(box.Min.XY, box.Size.XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentRect.PointAt(_anchorMin) + AnchorSpan * _pivot;

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public RectNode Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        _sizeDelta = -new Vector2(left + right, bottom + top);
        _anchoredPosition = new Vector2(left, bottom) + _sizeDelta * _pivot;
        Arrange();
        return this;
    }

    internal override Node CopyBare()
    {
        var copy = CopyBareTo(new RectNode(Name));
        (copy._anchorMin, copy._anchorMax, copy._pivot) = (_anchorMin, _anchorMax, _pivot);
        (copy._anchoredPosition, copy._sizeDelta) = (_anchoredPosition, _sizeDelta);
        copy.Arrange();
        return copy;
    }

    private protected override void OnParentChanged() => Arrange();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        base.LocalPosition = (AnchorPoint + _anchoredPosition).WithZ(LocalPosition.Z);
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (int i = 0; i < ChildCount; i++)
            (Children[i] as RectNode)?.Arrange();
    }
}
