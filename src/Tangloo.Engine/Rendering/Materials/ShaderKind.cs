namespace Tangloo.Engine.Rendering;

/// <summary>The ways in which a surface can be drawn.</summary>
public enum ShaderKind
{
    /// <summary>V stitches, one for each unit of UV.</summary>
    Knit,

    /// <summary>Plied strands lying side by side, one for each unit of v: coils, balls and ropes.</summary>
    Yarn,

    /// <summary>Softly lit felt, wood or, with gloss, plastic.</summary>
    Lit,
    Unlit,
    Glass,

    /// <summary>A strand of yarn on a <see cref="LineRenderer"/>, which can be drawn in and taken back.</summary>
    Line,
}
