namespace Tangloo.Kit;

/// <summary>Marks a button built to sit across its card's edge, as a close button on a corner does.</summary>
public sealed class EdgeSeat : Component;
