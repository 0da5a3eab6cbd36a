using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>One tappable knit piece of a toy, with the trims sewn onto it.</summary>
internal sealed record Piece(Loft Loft, YarnColour Colour)
{
    /// <summary>The form that the piece was cut from; pieces of one form share it.</summary>
    public required Loft Whole { get; init; }

    /// <summary>The form that the piece's form was set on, if any.</summary>
    public Loft? RestsOn { get; init; }

    public List<Trim> Trims { get; } = [];
}
