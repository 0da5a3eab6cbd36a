namespace Tangloo.Engine.UI;

/// <summary>Confines the drawing and the touching of everything below it to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic on the mask's own node is drawn.</summary>
    public bool ShowsGraphic { get; set; } = true;
}
