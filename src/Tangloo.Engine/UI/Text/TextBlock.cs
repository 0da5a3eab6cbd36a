namespace Tangloo.Engine.UI;

/// <summary>A text fitted into its frame. Places count from the frame's top left, y down.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 0.5f;
    private const float ShrinkStep = 0.96f;
    private const float LinePitch = 1.22f;
    private const float TallLinePitch = 1.45f;

    /// <summary>From the middle of a line down to its baseline: half the height of a capital.</summary>
    private const float BaselineDrop = 0.35f;

    private const float CapHeight = 0.7f;
    private const float DescenderDepth = 0.2f;

    private static readonly RecentCache<TextFrame, TextBlock> Cache = new(static frame => new TextBlock(frame));

    private readonly List<TextLine> _lines;
    private readonly Vector2[] _origins;

    private TextBlock(TextFrame frame)
    {
        (Frame, Text) = (frame, ShapedText.Of(frame.Source));
        _lines = Wrap();
        while (!Fits() && Scale > frame.SmallestScale)
        {
            Scale = MathF.Max(Scale * ShrinkStep, frame.SmallestScale);
            _lines = Wrap();
        }

        IsClipped = !FitsWidth || !FitsHeight;
        while (frame.Truncates && !FitsHeight && _lines.Count > 1)
            _lines.RemoveAt(_lines.Count - 1);
        Size = new Vector2(Width, Height);
        _origins = PlaceLines();
    }

    public TextFrame Frame { get; }
    public ShapedText Text { get; }
    public float Scale { get; } = 1;
    public Vector2 Size { get; }
    public bool IsClipped { get; }
    public int LineCount => _lines.Count;

    private float Width => _lines.Max(line => line.Width) * Scale;
    private float Height => _lines.Sum(HeightOf);
    private bool FitsWidth => Width <= Frame.Room.X + Tolerance;

    /// <summary>The air above the first line and below the last may stick out.</summary>
    private bool FitsHeight => Height - (HeightOf(_lines[0]) - _lines[0].Size * Scale) <= Frame.Room.Y + Tolerance;

    public static TextBlock Of(TextFrame frame) => Cache.Get(frame);

    /// <summary>Where the lines' letters stand, from a capital's top to a descender's foot, from the frame's top left, y down.</summary>
    public Rect LetterArea()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (index, line) in _lines.Index())
        {
            if (line.Width <= 0)
                continue;
            var size = line.Size * Scale;
            min = Vector2.Min(min, _origins[index] - new Vector2(0, CapHeight * size));
            max = Vector2.Max(max, _origins[index] + new Vector2(line.Width * Scale, DescenderDepth * size));
        }

        return min.X > max.X ? default : Rect.Between(min, max);
    }

    /// <summary>The glyphs that leave ink, each with the point of the baseline at which it is drawn.</summary>
    public IEnumerable<(Glyph Glyph, Vector2 At)> PlacedGlyphs()
    {
        for (int line = 0; line < _lines.Count; line++)
        {
            for (int i = _lines[line].Start; i < _lines[line].End; i++)
            {
                if (!LineBreaks.IsSpace(Text.CharacterOf(i)))
                    yield return (Text.Glyphs[i], PlaceOf(line, i) + new Vector2(0, Text.Glyphs[i].Y * Scale));
            }
        }
    }

    /// <summary>The middle of a caret that stands before a character.</summary>
    public Vector2 CaretAt(int character)
    {
        int glyph = 0, line = 0;
        while (glyph < _lines[^1].End && Text.Glyphs[glyph].Index < character)
            glyph++;
        while (line < _lines.Count - 1 && glyph >= _lines[line].End)
            line++;
        return PlaceOf(line, glyph) - new Vector2(0, BaselineDrop * _lines[line].Size * Scale);
    }

    private Vector2 PlaceOf(int line, int glyph) =>
        _origins[line] + new Vector2((Text.StartOf(glyph) - Text.StartOf(_lines[line].Start)) * Scale, 0);

    private List<TextLine> Wrap() =>
        LineWrapper.Wrap(Text, Frame.Wraps ? (Frame.Room.X + Tolerance / 2) / Scale : float.MaxValue);

    private bool Fits() => FitsWidth && FitsHeight && !_lines.Any(line => line.SplitsWord);

    private float HeightOf(TextLine line) =>
        line.Size * Scale * (Text.NeedsTallLines ? TallLinePitch : LinePitch) * Frame.LineSpacing;

    private Vector2[] PlaceLines()
    {
        var origins = new Vector2[_lines.Count];
        var shares = Frame.Alignment.Shares();
        float top = (Frame.Room.Y - Size.Y) * shares.Y;
        foreach (var (index, line) in _lines.Index())
        {
            float baseline = top + HeightOf(line) / 2 + BaselineDrop * line.Size * Scale;
            origins[index] = new Vector2((Frame.Room.X - line.Width * Scale) * shares.X, baseline);
            top += HeightOf(line);
        }

        return origins;
    }
}
