/*
 * Turns a press or a drag into a value between Min and Max and shows that value through anchors or
 * an image's fill. Press and drag both go through OnDrag to Value, which stores by way of
 * SetSilently and then decides whether to raise Changed.
 */
namespace Tangloo.Engine.UI;

/// <summary>A value picked by dragging sideways. The fill and the handle are anchored to it within their parents.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Copied]
    private float _value;

    public Slider() => Squashes = false;

    public Signal<float> Changed { get; } = new();
    public RectNode? Fill { get; set; }
    public RectNode? Handle { get; set; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => _value;
        set
        {
            // Compared after clamping, so dragging on past an end of the track raises nothing.
            float before = _value;
            SetSilently(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    public void SetSilently(float value)
    {
        // NaN becomes Min. Max is applied first, so Min wins if the two are crossed.
        _value = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, value));
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Measures along the rectangle the handle is anchored in, so the handle lands under the
        // pointer; without such a parent, the slider's own rectangle serves.
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        float x = track.ScreenToLocal(pointer.Position).X;
        if (IsUsable)
            Value = float.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.XMax, x));
    }

    protected internal override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        float share = Maths.InverseLerp(Min, Max, _value);
        if (Fill?.Get<Image>() is { Mode: ImageMode.Filled } gauge)
            gauge.FillAmount = share;
        else
            Fill?.AnchorMax = Fill.AnchorMax.WithX(share);
        Handle?.AnchorMin = Handle.AnchorMin.WithX(share);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(share);
    }
}
