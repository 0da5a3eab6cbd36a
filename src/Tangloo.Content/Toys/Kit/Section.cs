/*
 * Places points on the rim of one slice, in a frame set by its centre and two directions. Without
 * an outline, turn 0 lies towards Front and 0.25 towards Right.
 */
namespace Tangloo.Content.Toys;

/// <summary>A slice across a shape: an oval, or with <paramref name="Corner"/> a rounded rectangle.</summary>
internal readonly record struct Section(Vector3 Centre, Vector3 Right, Vector3 Front, Vector2 Half, float? Corner = null)
{
    public static Section Level(double height, double halfWidth, double halfDepth, float? corner = null) =>
        new(new Vector3(0, (float)height, 0), Vector3.UnitX, -Vector3.UnitZ, new Vector2((float)halfWidth, (float)halfDepth), corner);

    /// <summary>
    /// Corner stays null if either slice has none, so a blend with an oval is an oval.
    /// </summary>
    public static Section Lerp(Section a, Section b, float t) => new(
        Vector3.Lerp(a.Centre, b.Centre, t),
        Vector3.Lerp(a.Right, b.Right, t),
        Vector3.Lerp(a.Front, b.Front, t),
        Vector2.Lerp(a.Half, b.Half, t),
        a.Corner + (b.Corner - a.Corner) * t);

    /// <summary>The rim at a share of the way round from the front, drawn in by <paramref name="inset"/>.</summary>
    public Vector3 At(float turn, Outline? outline, float inset = 0)
    {
        var rim = outline is null ? Rim(turn) : outline.At(turn) * Half;
        // An inset longer than the rim stops at the centre, and the tiny floor keeps a zero rim
        // from dividing by zero.
        rim *= Math.Max(0, 1 - inset / Math.Max(rim.Length(), 1e-6f));
        return Centre + Right * rim.X + Front * rim.Y;
    }

    private Vector2 Rim(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var rim = new Vector2(sin, cos) * Half;
        if (Corner is not { } corner)
        {
            return rim;
        }

        // Pushes the point out onto the rectangle. With Half (1, 1) and corner 0.2, turn 0.125
        // gives (1, 1), its core is (0.8, 0.8) and the result is about (0.94, 0.94).
        rim /= Math.Max(Math.Abs(sin), Math.Abs(cos));
        corner = Math.Min(corner, Math.Min(Half.X, Half.Y));
        var core = Vector2.Clamp(rim, new Vector2(corner) - Half, Half - new Vector2(corner));
        // Rim and core coincide when the corner is 0, which leaves no direction to normalize.
        return rim == core ? rim : core + Vector2.Normalize(rim - core) * corner;
    }
}
