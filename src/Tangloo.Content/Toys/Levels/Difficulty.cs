namespace Tangloo.Content.Toys;

/// <summary>How hard a level is meant to be. The more pieces are in sight and the fewer the colours, the easier it is.</summary>
/// <param name="Colours">The yarn colours that its toy should have.</param>
/// <param name="Pieces">The visible pieces that its toy should have; the next two counts grow and shrink with the real number.</param>
/// <param name="Covered">Pieces hidden inside others.</param>
/// <param name="Regrown">Yarns that grow back in the place of a piece that was taken.</param>
/// <param name="Buffer">How early the director begins to steer towards a tight spot, as a share of the level.</param>
public sealed record Difficulty(int Colours, int Pieces, int Covered, int Regrown, float Buffer = 0.2f);
