namespace Tangloo.Engine.UI;

/// <summary>Shows a whole texture, such as the picture of a camera.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown, from the texture's top left.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    public bool KeepAspect { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Texture != null)
            painter.Quad(Texture, KeepAspect ? FitInside(new Vector2(Texture.Width, Texture.Height)) : RectNode.Rect, Uv, Color);
    }
}
