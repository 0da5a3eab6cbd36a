namespace Tangloo.Content.Toys;

/// <summary>How the stitches run over a piece.</summary>
internal enum Weave
{
    /// <summary>In rounds, with fewer stitches where the piece narrows.</summary>
    Round,

    /// <summary>In straight columns, counted from the middle of a gore.</summary>
    Panel,

    /// <summary>As flat fabric seen from the front.</summary>
    Flat,
}
