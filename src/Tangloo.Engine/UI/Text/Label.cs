namespace Tangloo.Engine.UI;

/// <summary>Text in any script. By default it wraps, and shrinks until it fits its rectangle.</summary>
public sealed class Label : Graphic, IHasPreferredSize
{
    private const float Unbounded = 1e6f;

    /// <summary>Beyond this scale the text is painted at twice the density.</summary>
    private const float EnlargedScale = 1.25f;

    private static readonly Vector2 CaretShape = new(0.08f, 1.05f);
    private static readonly Vector2 FlipY = new(1, -1);
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private TextBlock? _block;
    private TextBlock? _unwrapped;
    private TextBlock? _wrapped;
    private TextPicture? _picture;

    public Label() => CatchesPointer = false;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The size of text that fits; longer text goes down to <see cref="MinFontSize"/>.</summary>
    public float FontSize { get; set; } = 40;

    public float MinFontSize { get; set; } = 14;
    public bool ShrinksToFit { get; set; } = true;
    public bool Wraps { get; set; } = true;

    /// <summary>Leaves out the lines that do not fit, rather than letting them run over.</summary>
    public bool Truncates { get; set; }

    /// <summary>Whether the tags b, color and size are obeyed. Switch it off for what players type.</summary>
    public bool RichText { get; set; } = true;

    public bool Bold { get; set; } = true;

    /// <summary>A font family to try before the game's own.</summary>
    public string? Font { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;
    public float LineSpacing { get; set; } = 1;
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters at <see cref="FontSize"/>; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;
    public Vector2 ShadowOffset { get; set; } = new(0, -3);

    /// <summary>The width at full size, without wrapping.</summary>
    public float PreferredWidth => Measure(ref _unwrapped, Unbounded).X + 2 * OutlineWidth;

    /// <summary>The height at full size, wrapped to the present width.</summary>
    public float PreferredHeight => Measure(ref _wrapped, Room.X).Y;

    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Block.Scale;

    public int LineCount => Block.LineCount;

    /// <summary>Whether the text is too much for its rectangle, even at its smallest.</summary>
    public bool IsClipped => Text.Length > 0 && Block.IsClipped;

    /// <summary>Whether there is a character that no font of this machine has.</summary>
    public bool HasMissingGlyphs => Block.Text.HasMissingGlyphs;

    /// <summary>The rectangle the letters stand in, in the node's own space; empty when there is no text.</summary>
    public Rect LetterArea
    {
        get
        {
            var area = Text.Length > 0 ? Block.LetterArea() : default;
            var topLeft = new Vector2(RectNode.Rect.X + OutlineWidth, RectNode.Rect.YMax);
            return area.IsEmpty ? default : new Rect(topLeft + new Vector2(area.X, -area.YMax), area.Size);
        }
    }

    /// <summary>The character before which a caret is drawn.</summary>
    internal int? Caret { get; set; }

    private Vector2 Room => RectNode.Size - new Vector2(2 * OutlineWidth, 0);

    private TextBlock Block => Lay(ref _block, FrameFor(Room));

    protected internal override void Draw(Painter painter)
    {
        var topLeft = new Vector2(RectNode.Rect.X + OutlineWidth, RectNode.Rect.YMax);
        if (Text.Length > 0)
            DrawText(painter, topLeft);
        if (Caret is { } caret)
        {
            var size = CaretShape * ShownFontSize;
            painter.Quad(null, new Rect(topLeft + Block.CaretAt(caret) * FlipY - size / 2, size), WholeTexture, Color);
        }
    }

    private static TextBlock Lay(ref TextBlock? kept, in TextFrame frame) =>
        kept = kept?.Frame == frame ? kept : TextBlock.Of(frame);

    /// <summary>Moves a point onto a pixel of the display, so that text at its natural size is not blurred.</summary>
    private static Vector2 Snap(Vector2 point, in Matrix3x2 toScreen)
    {
        if (toScreen is not { M11: 1, M22: 1 })
            return point;

        return Vector2.Round((point + toScreen.Translation) * Canvas.PixelDensity) / Canvas.PixelDensity - toScreen.Translation;
    }

    private TextFrame FrameFor(Vector2 room)
    {
        float smallestScale = ShrinksToFit ? MathF.Min(1, MathF.Max(1, MinFontSize) / FontSize) : 1;
        var source = new TextSource(Text, FontSize, Bold, RichText, Font, Translations.Current);
        return new TextFrame(source, room, Alignment, Wraps, Truncates, smallestScale, LineSpacing);
    }

    private Vector2 Measure(ref TextBlock? kept, float width) =>
        Lay(ref kept, FrameFor(new Vector2(width, Unbounded)) with { SmallestScale = 1 }).Size;

    private void DrawText(Painter painter, Vector2 topLeft)
    {
        bool isEnlarged = MathF.Abs(painter.ToScreen.GetDeterminant()) > EnlargedScale * EnlargedScale;
        float density = Canvas.PixelDensity * (isEnlarged ? 2 : 1);
        var look = new TextLook(Block, Color.WithAlpha(1), OutlineColor, OutlineWidth, ShadowColor, ShadowOffset, density);
        if (_picture?.Look != look)
            _picture = TextPicture.Of(look);

        var corner = Snap(topLeft + new Vector2(_picture.Area.X, -_picture.Area.YMax), painter.ToScreen);
        painter.Quad(_picture.Texture, new Rect(corner, _picture.Area.Size), WholeTexture, Color.White.WithAlpha(Alpha));
    }
}
