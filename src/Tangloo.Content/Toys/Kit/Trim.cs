namespace Tangloo.Content.Toys;

/// <summary>An eye, a button, a charm or some embroidery. It is no yarn to collect: it drops off with its piece.</summary>
/// <param name="Parts">Surfaces in toy space; one without a colour is thread of the piece's own yarn.</param>
internal sealed record Trim(string Name, Spot Spot, IReadOnlyList<(Loft Loft, Color? Colour)> Parts)
{
    /// <summary>The game knows a button by the name of its mesh.</summary>
    public const string ButtonName = "zhuangshi_niukou";
}
