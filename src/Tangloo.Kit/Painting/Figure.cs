/*
 * Wraps an SKPath as an outline whose operators and helpers build new figures and leave their
 * operands as they were. Circle, Oval and Box write their numbers as SVG path text, which Svg
 * formats and the implicit string conversion parses; Star formats its own text and takes the same
 * conversion. Heart and Twinkle are drawn about the origin at unit size, then scaled and moved by
 * Placed. Text that does not parse ends in a FormatException.
 */
using SkiaSharp;

namespace Tangloo.Kit;

/// <summary>An outline to paint. Any SVG path text is one; figures join with + and cut with -.</summary>
public sealed class Figure(SKPath path)
{
    internal SKPath Path { get; } = path;

    public static implicit operator Figure(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not a path: {svg}"));

    public static Figure operator +(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Figure operator -(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Starts at the leftmost point and draws two half-turn arcs, since an arc that ends where it
    /// starts draws nothing: Circle(50, 50, 10) goes from 40 50 across to 60 50 and back.
    /// </summary>
    public static Figure Oval(float x, float y, float rx, float ry) =>
        Svg($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        string Corner(int dx, int dy) => FormattableString.Invariant($"a{radius} {radius} 0 0 1 {dx * radius} {dy * radius}");
        // The straight run between two corners: width 100 with radius 20 leaves 60. A radius above
        // half a side makes the run negative, and the outline doubles back.
        float w = width - 2 * radius;
        float h = height - 2 * radius;
        return Svg($"M{x + radius} {y}h{w}{Corner(1, 1)}v{h}{Corner(-1, 1)}h{-w}{Corner(-1, -1)}v{-h}{Corner(1, -1)}Z");
    }

    public static Figure Star(float x, float y, float outer, float inner, int points = 5)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            // Corner 0 points straight up and the rest follow clockwise, as y grows downward; five
            // points give ten corners, 36 degrees apart, outer and inner by turns.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return FormattableString.Invariant($"{x + sin * radius:F2} {y - cos * radius:F2}");
        });
        return $"M{string.Join('L', corners)}Z";
    }

    public static Figure Heart(float x, float y, float radius) =>
        ((Figure)"M0 .9C-1.5-.1-.8-1.3 0-.5C.8-1.3 1.5-.1 0 .9Z").Placed(x, y, radius);

    public static Figure Twinkle(float x, float y, float radius) =>
        ((Figure)"M0-1Q.14-.14 1 0Q.14 .14 0 1Q-.14 .14-1 0Q-.14-.14 0-1Z").Placed(x, y, radius);

    /// <summary>The solid shape that a round pen leaves along a path.</summary>
    public static Figure Cord(Figure line, float width)
    {
        using var pen = Easel.Pen(Color.White, width);
        return new Figure(pen.GetFillPath(line.Path, 8).Simplify());
    }

    public Figure Placed(float x, float y, float scale = 1)
    {
        // Transform changes a path in place, so it works on a copy.
        var copy = new SKPath(Path);
        // Scales about the origin first, then moves: the heart's tip at 0 .9, placed at 50 50 with
        // scale 10, lands on 50 59.
        copy.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x, y));
        return new Figure(copy);
    }

    /// <summary>Grown all round, which also softens sharp corners.</summary>
    public Figure Puffed(float amount) => this + Cord(this, amount * 2);

    /// <summary>
    /// Takes a FormattableString so that the numbers are still unformatted here; a culture with
    /// decimal commas would otherwise break the path text.
    /// </summary>
    private static Figure Svg(FormattableString text) => FormattableString.Invariant(text);
}
