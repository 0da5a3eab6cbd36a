namespace Tangloo.Engine.UI;

/// <summary>How a sprite covers an image's rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched, except for the sprite's border, if it has one.</summary>
    Sliced,

    /// <summary>Stretched as a whole.</summary>
    Simple,
    Tiled,

    /// <summary>Shown only in part, as a gauge.</summary>
    Filled,
}
