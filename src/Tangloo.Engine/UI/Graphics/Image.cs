namespace Tangloo.Engine.UI;

/// <summary>Shows a sprite. Without one it shows nothing, yet still catches the pointer.</summary>
public sealed class Image : Graphic
{
    private static readonly Sprite Plain = new(Texture.White);

    public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle with the colour while there is no sprite.</summary>
    public bool PlainFill { get; set; }

    public ImageMode Mode { get; set; }
    public bool KeepAspect { get; set; }

    /// <summary>The size at which borders and tiles are drawn, relative to the sprite's own.</summary>
    public float DetailScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillsBackwards { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public void SetNativeSize()
    {
        if (Sprite != null)
            RectNode.Size = Sprite.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        if ((Sprite ?? (PlainFill ? Plain : null)) is not { } sprite)
            return;

        var area = KeepAspect ? FitInside(sprite.Size) : RectNode.Rect;
        var brush = new SpriteBrush(painter, sprite, Color);
        if (Mode == ImageMode.Tiled && sprite != Plain)
            brush.Tile(area, DetailScale);
        else if (Mode == ImageMode.Filled && FillMethod == FillMethod.Radial)
            brush.Sweep(area, FillAmount, FillsBackwards);
        else if (Mode == ImageMode.Simple || KeepAspect)
            brush.Stretch(area, sprite.Uv, FilledPart(area));
        else
            brush.Slice(area, DetailScale, FilledPart(area));
    }

    private Rect FilledPart(Rect area)
    {
        if (Mode != ImageMode.Filled)
            return area;

        var size = area.Size * (FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        return new Rect(FillsBackwards ? area.Max - size : area.Min, size);
    }
}
