using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>One tappable knit piece of a toy, with the trims sewn onto it.</summary>
internal sealed record Piece(Loft Loft, YarnColour Colour)
{
    public List<Trim> Trims { get; } = [];
}
