namespace Tangloo.Content.Toys;

// Trims bring no yarn colour into a level, so they may have any colour.
public abstract partial class Toy
{
    protected static readonly Color Ink = Color.Hex(0x33222B);
    protected static readonly Color Rose = Color.Hex(0xFF8FA8);
    protected static readonly Color Gold = Color.Hex(0xFFCF4D);
    protected static readonly Color Pearl = Color.Hex(0xFFFAF0);

    /// <summary>Two eyes, rosy cheeks and a smile; <paramref name="spread"/> is half the way from eye to eye.</summary>
    protected void Face(Form head, double y, double spread, bool smile = true)
    {
        Mirror(() =>
        {
            Eye(head.Front(spread, y), spread * 0.3);
            Blush(head.Front(spread * 1.5, y - spread * 0.55), spread * 0.33);
        });
        if (smile)
        {
            Smile(head.Front(0, y - spread * 0.35), spread * 0.36);
        }
    }

    protected void Eye(Spot spot, double radius = 0.13)
    {
        // The glint stays on the same side in a mirrored eye.
        var side = -Math.Sign(spot.Frame.GetDeterminant());
        var glint = Matrix4x4.CreateTranslation(new Vector3(0.3f * side, 0.42f, -0.52f) * (float)radius);
        Sew("eye", spot, (Whole(Shape.Egg(radius, radius * 1.18, radius * 0.7)), Ink), (Whole(Shape.Ball(radius * 0.3)).Transformed(glint), Pearl));
    }

    /// <summary>A nose, a seed, a lamp or a rivet; sizes are radii.</summary>
    protected void Bead(Spot spot, double width, double height, Color colour) =>
        Sew("bead", spot, (Whole(Shape.Egg(width, height, Math.Min(width, height) * 0.85)), colour));

    protected void Blush(Spot spot, double radius = 0.15) => Charm(spot, Outline.Oval(radius, radius * 0.68), Rose, 0.04);

    /// <summary>A small flat shape that hugs the surface.</summary>
    protected void Charm(Spot spot, Outline outline, Color colour, double thickness = 0.08) =>
        Sew("charm", spot, (Whole(Shape.Flat(outline, 2 * thickness)).Moved(spot.Drape), colour));

    protected void Smile(Spot spot, double halfWidth = 0.16) => Embroider(spot, Ink,
        (-halfWidth, 0), (-halfWidth * 0.55, -halfWidth * 0.5), (0, -halfWidth * 0.65), (halfWidth * 0.55, -halfWidth * 0.5), (halfWidth, 0));

    /// <summary>A line of thread through points measured from the spot: a whisker, a brow, a closed eye.</summary>
    protected void Embroider(Spot spot, Color colour, params (double X, double Y)[] points)
    {
        const double Thickness = 0.03;
        var path = points.Select(point => (Xyz)spot.Drape((Xyz)(point.X, point.Y, -Thickness / 2)));
        Sew("thread", spot, (Whole(Shape.Tube(Thickness, Thickness, [.. path])), colour));
    }

    /// <summary>A button, held by a cross of its piece's own yarn.</summary>
    protected void Button(Spot spot, double radius, Color colour)
    {
        var (reach, lift) = (radius * 0.32, -radius * 0.28);
        var facing = ((Xyz)(90, 0, 0)).AsTurn();
        Sew(Trim.ButtonName, spot,
            (Whole(Shape.Band(radius * 0.9, radius * 0.5)).Transformed(facing), colour),
            (Whole(Shape.Ring(radius * 0.82, radius * 0.18, radius * 0.42)).Transformed(facing), colour),
            (Whole(Shape.Tube(radius * 0.13, radius * 0.13, (-reach, -reach, lift), (reach, reach, lift))), null),
            (Whole(Shape.Tube(radius * 0.13, radius * 0.13, (-reach, reach, lift), (reach, -reach, lift))), null));
    }

    private static Loft Whole(Shape shape) => new Cutter(shape, tolerance: 0.003f).Whole();

    private void Sew(string name, Spot spot, params (Loft Loft, Color? Colour)[] parts) =>
        _trims.Add(new Trim(name, spot, [.. parts.Select(part => (part.Loft.Transformed(spot.Frame), part.Colour))]));
}
