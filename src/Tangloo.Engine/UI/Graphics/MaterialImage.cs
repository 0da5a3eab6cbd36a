namespace Tangloo.Engine.UI;

/// <summary>A swatch of a material: its texture, or a plain fill, in its colour.</summary>
public sealed class MaterialImage : Graphic
{
    public Material? Material { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Material is { } material)
            painter.Quad(material.Texture ?? Texture.White, RectNode.Rect, new Rect(0, 0, 1, 1), material.Color.WithAlpha(1) * Color);
    }
}
