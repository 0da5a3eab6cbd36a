namespace Tangloo.Engine.UI;

/// <summary>Something that a canvas draws in its node's rectangle. It catches the pointer even when it is see-through.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool CatchesPointer { get; set; } = true;

    /// <summary>How far beyond its rectangle it catches the pointer, for things smaller than a fingertip.</summary>
    public float TouchMargin { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal bool Covers(Vector2 screenPoint)
    {
        var margin = new Vector2(TouchMargin);
        return RectNode.TryScreenToLocal(screenPoint, out var local)
            && new Rect(RectNode.Rect.Min - margin, RectNode.Size + 2 * margin).Contains(local);
    }

    protected internal abstract void Draw(Painter painter);

    /// <summary>The largest part of the rectangle that has the proportions of <paramref name="shape"/>.</summary>
    protected Rect FitInside(Vector2 shape)
    {
        var rect = RectNode.Rect;
        var size = shape * MathF.Min(rect.Width / shape.X, rect.Height / shape.Y);
        return new Rect(rect.Min + (rect.Size - size) * RectNode.Pivot, size);
    }
}
