namespace Tangloo.Content.Toys;

/// <summary>A closed flat contour for <see cref="Shape.Flat"/> and patches. Its whole edge must be in sight of its middle.</summary>
public sealed class Outline
{
    private const int Samples = 120;

    private readonly Vector2[] _points;

    private Outline(IEnumerable<Vector2> points)
    {
        _points = [.. points];
        Middle = _points.Aggregate(Vector2.Add) / _points.Length;
    }

    internal Vector2 Middle { get; }

    public static Outline Oval(double halfWidth, double halfHeight) =>
        Trace(halfWidth, halfHeight, angle => (Math.Sin(angle), Math.Cos(angle)));

    public static Outline Disc(double radius) => Oval(radius, radius);

    /// <summary>A rectangle with soft corners.</summary>
    public static Outline Pane(double halfWidth, double halfHeight) => Trace(halfWidth, halfHeight, angle =>
    {
        var (x, y) = Math.SinCos(angle);
        var reach = Math.Pow(Math.Pow(x, 6) + Math.Pow(y, 6), -1.0 / 6);
        return (x * reach, y * reach);
    });

    /// <summary>Pointed at both ends; it grows up from the origin, so it turns about its stalk.</summary>
    public static Outline Leaf(double halfWidth, double length) => Trace(halfWidth, length / 2, angle =>
        (Math.Sin(angle) * (0.35 + 0.65 * Math.Abs(Math.Sin(angle))) * (1 - 0.2 * Math.Cos(angle)), 1 + Math.Cos(angle)));

    /// <summary>Narrow at the origin and round at the far end: a petal, a feather, a wing.</summary>
    public static Outline Petal(double halfWidth, double length) => Trace(halfWidth, length / 2, angle =>
        (Math.Sin(angle) * (0.92 + 0.38 * Math.Cos(angle)), 1 + Math.Cos(angle)));

    public static Outline Heart(double radius) => Trace(radius, radius, angle =>
    {
        var (sin, cos) = Math.SinCos(angle);
        var y = 13 * cos - 4.2 * Math.Cos(2 * angle) - 1.8 * Math.Cos(3 * angle) - 0.6 * Math.Cos(4 * angle);
        return (sin * (0.2 + 0.8 * sin * sin), (y + 2) / 15);
    });

    public static Outline Star(double radius, int points = 5, double waist = 0.5) => Polygon([
        .. Enumerable.Range(0, 2 * points)
            .Select(i => (Reach: radius * (i % 2 == 0 ? 1.1 : waist), Angle: Math.PI * i / points))
            .Select(corner => (corner.Reach * Math.Sin(corner.Angle), corner.Reach * Math.Cos(corner.Angle)))]);

    /// <summary>A scalloped disc: a blossom, a cloud, a biscuit.</summary>
    public static Outline Blossom(double radius, int petals = 5, double depth = 0.35) => Trace(radius, radius, angle =>
    {
        var reach = 1 - depth + depth * Math.Abs(Math.Cos(angle * petals / 2));
        return (reach * Math.Sin(angle), reach * Math.Cos(angle));
    });

    /// <summary>Straight sides with softened corners: a fin, a sail, an ear.</summary>
    public static Outline Polygon(params (double X, double Y)[] corners) => Soften(corners, 0.12f);

    /// <summary>A smooth curve that runs just inside the given corners.</summary>
    public static Outline Blob(params (double X, double Y)[] corners) => Soften(corners, 0.25f);

    /// <summary>The point at a share of the way round, seen from the middle.</summary>
    internal Vector2 At(float turn)
    {
        var place = (turn - MathF.Floor(turn)) * _points.Length;
        var index = (int)place;
        return Vector2.Lerp(_points[index % _points.Length], _points[(index + 1) % _points.Length], place - index) - Middle;
    }

    private static Outline Trace(double scaleX, double scaleY, Func<double, (double X, double Y)> curve) => new(
        Enumerable.Range(0, Samples)
            .Select(i => curve(Math.Tau * i / Samples))
            .Select(point => new Vector2((float)(point.X * scaleX), (float)(point.Y * scaleY))));

    private static Outline Soften((double X, double Y)[] corners, float firstCut)
    {
        var points = corners.Select(corner => new Vector2((float)corner.X, (float)corner.Y)).ToArray();
        var eased = firstCut < 0.25f ? CutCorners(CutCorners(points, firstCut), 0.1f) : CutCorners(CutCorners(points, 0.25f), 0.25f);
        var smooth = CutCorners(eased, 0.25f);

        // Cutting corners moves the start along the first side; bring it back so that gores centre on the first corner.
        return new Outline(smooth[^4..].Concat(smooth[..^4]));
    }

    private static Vector2[] CutCorners(Vector2[] points, float cut) => [.. points.SelectMany((point, i) => new[]
    {
        Vector2.Lerp(point, points[(i + 1) % points.Length], cut),
        Vector2.Lerp(point, points[(i + 1) % points.Length], 1 - cut),
    })];
}
