namespace Tangloo.Engine.UI;

/// <summary>Tells the parent's layout how to treat this node.</summary>
public sealed class LayoutElement : Component
{
    public bool IsIgnored { get; set; }
}
