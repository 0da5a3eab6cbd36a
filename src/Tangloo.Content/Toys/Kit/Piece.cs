using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>One tappable knit piece of a toy, with the trims sewn onto it.</summary>
internal sealed record Piece(Loft Loft, YarnColour Colour)
{
    /// <summary>The form that the piece was cut from; pieces of one form share it.</summary>
    public required Loft Whole { get; init; }

    /// <summary>The form that the piece's form was set on, if any.</summary>
    public Loft? RestsOn { get; init; }

    /// <summary>Whether the piece is a patch lying on the surface of the one it rests on.</summary>
    public bool Lies { get; init; }

    /// <summary>Whether the piece's form is as thick as knitting can be, at the scale the toy is fitted by.</summary>
    public bool IsThick(float scale) => Whole.Thickness * scale >= Knitwork.Floor(Whole, Lies) * 0.999f;

    public List<Trim> Trims { get; } = [];
}
