namespace Tangloo.Engine.UI;

/// <summary>Slides its content behind a viewport, by dragging or by the wheel, with inertia and elastic ends.</summary>
public sealed class ScrollView : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float WheelStep = 130;
    private const float GlideDecay = 2.4f;
    private const float WheelDecay = 14;
    private const float SpringRate = 12;
    private const float VelocityResponse = 20;
    private const float RubberStiffness = 0.55f;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;

    private Vector2 _velocity;
    private float _decay = GlideDecay;
    private bool _isDragging;
    private Vector2 _grabOffset;
    private Vector2 _lastContentPosition;
    private Vector2? _reportedPosition;

    /// <summary>Carries <see cref="Position"/>.</summary>
    public Signal<Vector2> Changed { get; } = new();

    public RectNode Content { get; set; } = null!;

    /// <summary>The window on the content; the content's parent unless set.</summary>
    public RectNode Viewport
    {
        get => field ?? (RectNode)Content.Parent!;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Elastic { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right, and beyond while pulled past an end.</summary>
    public Vector2 Position
    {
        get
        {
            var (hidden, slack) = (Hidden, Slack);
            return new Vector2(Share(hidden.X, slack.X, fitting: 0), Share(hidden.Y, slack.Y, fitting: 1));
        }
        set
        {
            StopMovement();
            Content.AnchoredPosition += (Hidden - value * Slack) * Axes;
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Position.Y;
        set => Position = Position.WithY(value);
    }

    public float HorizontalPosition
    {
        get => Position.X;
        set => Position = Position.WithX(value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the content can travel.</summary>
    private Vector2 Slack => Vector2.Max(Content.Size * Content.LocalScale.XY - Viewport.Size, Vector2.Zero);

    /// <summary>How much content lies left of and below the viewport. Content that fits is padded round its pivot.</summary>
    private Vector2 Hidden
    {
        get
        {
            var pivot = Content.Parent == Viewport ? Content.LocalPosition.XY : Viewport.ScreenToLocal(Content.Position.XY);
            return Viewport.Rect.Min - (pivot - (Viewport.Size + Slack) * Content.Pivot);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot => (Hidden - Vector2.Clamp(Hidden, Vector2.Zero, Slack)) * Axes;

    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        (_isDragging, _decay) = (true, GlideDecay);
        _grabOffset = Content.AnchoredPosition - Viewport.ScreenToLocal(pointer.Position - pointer.Delta) * Axes;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;

        Content.AnchoredPosition = _grabOffset + Viewport.ScreenToLocal(pointer.Position) * Axes;
        var overshoot = Overshoot;
        Content.AnchoredPosition += Elastic ? overshoot - Rubber(overshoot) : overshoot;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _isDragging = false;
        if (!Inertia)
            StopMovement();
    }

    public void OnWheel(PointerEvent pointer)
    {
        // A glide covers its speed divided by its decay.
        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes;
        _velocity = (_velocity / _decay + direction * pointer.Wheel * WheelStep) * WheelDecay;
        _decay = WheelDecay;
    }

    protected internal override void OnDisable() => (_isDragging, _velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (!Content.Exists() || seconds <= 0)
            return;

        if (_isDragging)
            FollowDrag(seconds);
        else
            Glide(seconds);
        _lastContentPosition = Content.AnchoredPosition;
        Report();
    }

    /// <summary>Content that fits has no range: it rests at its start, and is out of range once pulled the other way.</summary>
    private static float Share(float hidden, float slack, float fitting)
    {
        if (slack <= RestDistance)
            return MathF.Abs(hidden) <= RestDistance ? fitting : MathF.Max(0, MathF.Sign(hidden)) + hidden / Screen.Height;

        // Rounding must not read as a pull past the end.
        float within = Math.Clamp(hidden, 0, slack);
        return (MathF.Abs(hidden - within) <= RestDistance ? within : hidden) / slack;
    }

    private Vector2 Rubber(Vector2 pull)
    {
        var give = pull * RubberStiffness;
        return give / (Vector2.One + Vector2.Abs(give) / Vector2.Max(Viewport.Size, Vector2.One));
    }

    private void FollowDrag(float seconds) => _velocity = Vector2.Lerp(
        _velocity, (Content.AnchoredPosition - _lastContentPosition) / seconds, Maths.Clamp01(VelocityResponse * seconds));

    private void Glide(float seconds)
    {
        float kept = MathF.Exp(-_decay * seconds);
        Content.AnchoredPosition += _velocity * (1 - kept) / _decay;
        _velocity = _velocity.Length() < RestSpeed ? Vector2.Zero : _velocity * kept;

        var overshoot = Overshoot;
        if (overshoot.Length() < RestDistance / 10)
            return;

        float pull = Elastic && overshoot.Length() > RestDistance ? 1 - MathF.Exp(-SpringRate * seconds) : 1;
        Content.AnchoredPosition += overshoot * pull;
        _velocity *= 1 - pull;
    }

    private void Report()
    {
        var position = Position;
        if (position == _reportedPosition)
            return;

        _reportedPosition = position;
        Changed.Raise(position);
    }
}
