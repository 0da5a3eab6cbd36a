/*
 * Draws button symbols in one cream felt style, on a 100-unit square with y running down. Line
 * symbols go through Stroke, which thickens a path into a cord; filled ones go straight to Solid,
 * with Soft rounding angular parts first. Shapes combine from left to right, + joining and -
 * cutting, so a part added after a cut stays whole.
 */
using System.Runtime.CompilerServices;
using static Tangloo.Kit.Figure;

namespace Tangloo.Kit;

/// <summary>The cream symbols that sit on coloured buttons.</summary>
public static class Glyphs
{
    public static readonly Sprite Close = Stroke("M28 28L72 72M72 28L28 72");
    public static readonly Sprite Plus = Stroke("M50 22V78M22 50H78");
    public static readonly Sprite Minus = Stroke("M22 50H78");
    public static readonly Sprite Check = Stroke("M21 52L42 72L79 29");
    public static readonly Sprite Left = Stroke("M62 22L33 50L62 78");
    public static readonly Sprite Right = Stroke("M38 22L67 50L38 78");
    public static readonly Sprite Up = Stroke("M22 63L50 34L78 63");
    public static readonly Sprite Down = Stroke("M22 37L50 66L78 37");
    public static readonly Sprite Back = Stroke("M45 24L20 50L45 76M22 50H80");
    public static readonly Sprite Pause = Solid(() => Box(24, 20, 19, 60, 7) + Box(57, 20, 19, 60, 7));
    public static readonly Sprite Play = Solid(() => Soft("M33 24L77 50L33 76Z"));
    /// <summary>
    /// The door runs from y 58 to 98, well past the wall's foot at 78, so the cut is open at the
    /// bottom and only its top corners are round.
    /// </summary>
    public static readonly Sprite Home = Solid(() => Soft("M50 19L83 49H73V78H27V49H17Z") - Box(42, 58, 16, 40, 7));
    /// <summary>
    /// The arc goes the long way round, and the triangle sits at its upper right end as the
    /// arrowhead.
    /// </summary>
    public static readonly Sprite Retry = Solid(() => Cord("M75 62A27 27 0 1 1 68 31", 14) + Soft("M80 19V42H57Z"));
    public static readonly Sprite Settings = Solid(() => Star(50, 50, 33, 22, 8).Puffed(6) - Circle(50, 50, 12));
    public static readonly Sprite Share =
        Solid(() => Cord("M70 25L28 50L70 75", 8) + Circle(70, 25, 13) + Circle(28, 50, 14) + Circle(70, 75, 13));
    public static readonly Sprite ResetView =
        Solid(() => Cord("M20 36V20H36M64 20H80V36M80 64V80H64M36 80H20V64", 11) + Circle(50, 50, 13));
    public static readonly Sprite Music =
        Solid(() => Cord("M39 70V27L76 19V63M39 36L76 28", 9) + Oval(29, 72, 14, 11) + Oval(66, 65, 14, 11));
    public static readonly Sprite Sound =
        Solid(() => Soft("M17 42H29L46 26V74L29 58H17Z") + Cord("M62 39Q70 50 62 61M74 26Q93 50 74 74", 7));
    public static readonly Sprite Vibration =
        Solid(() => Box(31, 15, 38, 70, 9) - Box(39, 25, 22, 43, 3) + Cord("M17 36V64M83 36V64", 8));
    public static readonly Sprite Info = Solid(() => Cord("M50 47V78", 16) + Circle(50, 22, 10));
    /// <summary>
    /// Cutting radius 16 and then adding radius 7 leaves a pupil inside a clear ring 9 units wide.
    /// </summary>
    public static readonly Sprite Eye =
        Solid(() => Soft("M14 50Q50 6 86 50Q50 94 14 50Z") - Circle(50, 50, 16) + Circle(50, 50, 7));

    private static Figure Soft(Figure figure) => figure.Puffed(4);

    /// <summary>
    /// The compiler fills in the field's name here. It has to be handed on, since Solid would
    /// otherwise receive "Stroke" as its caller.
    /// </summary>
    private static Sprite Stroke(string line, [CallerMemberName] string name = "") => Solid(() => Cord(line, 16), name);

    private static Sprite Solid(Func<Figure> figure, [CallerMemberName] string name = "") =>
        Picture.Icon(name, p => p.Felt(figure(), Palette.Cream, 3), 160);
}
