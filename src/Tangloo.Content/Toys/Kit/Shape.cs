namespace Tangloo.Content.Toys;

/// <summary>A soft solid, as slices along a spine. Unless said otherwise it stands upright, centred on the origin.</summary>
public sealed class Shape
{
    private const int Steps = 32;
    private const int CapSteps = 8;

    internal Shape(IEnumerable<Section> sections, Outline? outline = null)
    {
        Sections = [.. sections];
        Outline = outline;
    }

    internal Section[] Sections { get; }

    /// <summary>The contour of a flat shape, whose spine runs through its thickness.</summary>
    internal Outline? Outline { get; }

    public static Shape Ball(double radius) => Egg(radius, radius);

    /// <summary>Sizes are radii. A positive <paramref name="taper"/> (0.2 is plenty) narrows the top, a negative one the bottom.</summary>
    public static Shape Egg(double width, double height, double? depth = null, double taper = 0) => new(Sweep(Steps, t =>
    {
        var (sin, cos) = Math.SinCos(Math.PI * t);
        var girth = sin * (1 + taper * cos);
        return Section.Level(-cos * height, girth * width, girth * (depth ?? width));
    }));

    /// <summary>The top half of an egg, standing on the origin: a cap, a shell or, upside down, a bowl.</summary>
    public static Shape Dome(double radius, double height)
    {
        var lip = Math.Min(radius, height) * 0.2;
        return Revolve([
            (0, 0),
            .. Sweep(CapSteps, t => (radius - lip + lip * Math.Sin(t * Math.PI / 2), lip - lip * Math.Cos(t * Math.PI / 2))),
            .. Sweep(Steps, t => (radius * Math.Cos(t * Math.PI / 2), lip + (height - lip) * Math.Sin(t * Math.PI / 2))).Skip(1)]);
    }

    public static Shape Cylinder(double radius, double height) => Cone(radius, height, radius);

    /// <summary>A low cylinder with a fully round edge: a collar, a cuff, a wheel.</summary>
    public static Shape Band(double radius, double height) => Taper((radius, radius), (radius, radius), height, height / 2, false);

    public static Shape Cone(double radius, double height, double top = 0.05) =>
        Taper((radius, radius), (top, top), height, Math.Min(0.14, height / 3), false);

    /// <summary>Sizes are whole lengths. <paramref name="top"/> gives the top its own width and depth.</summary>
    public static Shape Box(double width, double height, double depth, double round = 0.16, (double Width, double Depth)? top = null) =>
        Taper((width / 2, depth / 2), ((top?.Width ?? width) / 2, (top?.Depth ?? depth) / 2), height, round, true);

    /// <summary>A roof whose ridge runs from front to back.</summary>
    public static Shape Wedge(double width, double height, double depth) => Box(width, height, depth, 0.1, (0.16, depth));

    /// <summary>A smooth turned form through radii at heights, from the bottom up. The ends are closed flat unless their radius is 0.</summary>
    public static Shape Vase(params (double Radius, double Height)[] profile)
    {
        var curve = Spine.Through([.. profile.Select(point => new Vector3((float)point.Radius, (float)point.Height, 0))]);
        return Revolve([(0, profile[0].Height), .. curve.Select(point => ((double)point.X, (double)point.Y)), (0, profile[^1].Height)]);
    }

    /// <summary>A doughnut lying flat. Its bands follow each other round the circle, starting at the back.</summary>
    public static Shape Ring(double radius, double thickness, double? height = null) => new(Sweep(3 * Steps, t =>
    {
        var (sin, cos) = MathF.SinCos((float)(t * Math.Tau));
        var outward = new Vector3(sin, 0, cos);
        return new Section(outward * (float)radius, Vector3.UnitY, outward, new Vector2((float)(height ?? thickness), (float)thickness));
    }));

    /// <summary>A round-ended sausage along a smooth curve, going evenly from one radius to the other.</summary>
    public static Shape Tube(double radius, double endRadius, params Xyz[] points) =>
        new(Spine.Clothe(Spine.Through([.. points.Select(point => point.Value)]), (float)radius, (float)endRadius));

    /// <summary>A padded cut-out that faces the front. Splitting gives sectors round its middle.</summary>
    public static Shape Flat(Outline outline, double thickness = 0.2)
    {
        float[] front = [0, 0.4f, 0.7f, 0.88f, 0.97f];
        Section Layer(float scale, float side) => new(
            new Vector3(outline.Middle, side * (float)thickness / 2 * MathF.Sqrt(1 - MathF.Pow(scale, 4))),
            Vector3.UnitX,
            Vector3.UnitY,
            new Vector2(scale));
        return new Shape([.. front.Select(s => Layer(s, -1)), Layer(1, 0), .. front.Reverse().Select(s => Layer(s, 1))], outline);
    }

    /// <summary>
    /// The same shape made thicker across, its narrow way only, and longer along its spine, which runs through a flat one.
    /// </summary>
    internal Shape Thickened(float across, float along)
    {
        if (Outline is not null)
        {
            return new Shape(Sections.Select(section => section with { Centre = section.Centre with { Z = section.Centre.Z * along } }), Outline);
        }

        var middle = (Sections[0].Centre + Sections[^1].Centre) / 2;
        return new Shape(Sections.Select(section => section with
        {
            Centre = middle + (section.Centre - middle) * along,
            Half = Vector2.Max(section.Half, new Vector2(Math.Min(section.Half.X, section.Half.Y) * across)),
        }));
    }

    private static Shape Revolve((double Radius, double Height)[] profile) =>
        new(profile.Select(point => Section.Level(point.Height, Math.Max(0, point.Radius), Math.Max(0, point.Radius))));

    private static Shape Taper((double X, double Z) bottom, (double X, double Z) top, double height, double round, bool square)
    {
        var corner = square ? (float?)round : null;
        IEnumerable<Section> End((double X, double Z) near, (double X, double Z) far, int side)
        {
            var edge = Math.Min(Math.Min(round, height / 2), Math.Min(near.X, near.Z));
            var (x, z) = (double.Lerp(near.X, far.X, edge / height), double.Lerp(near.Z, far.Z, edge / height));
            return Sweep(CapSteps, t =>
            {
                var (sin, cos) = Math.SinCos(t * Math.PI / 2);
                var inset = edge * (1 - sin);
                return Section.Level(side * (height / 2 - edge * (1 - cos)), Math.Max(0, x - inset), Math.Max(0, z - inset), corner);
            }).Prepend(Section.Level(side * height / 2, 0, 0, corner));
        }

        return new Shape(End(bottom, top, -1).Concat(End(top, bottom, 1).Reverse()));
    }

    private static IEnumerable<T> Sweep<T>(int steps, Func<double, T> at) => Enumerable.Range(0, steps + 1).Select(i => at((double)i / steps));
}
