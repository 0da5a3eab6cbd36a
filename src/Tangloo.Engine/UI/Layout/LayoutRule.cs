namespace Tangloo.Engine.UI;

/// <summary>A component that sizes or places rectangles.</summary>
public abstract class LayoutRule : Component
{
    /// <summary>Applies the rule if need be, and tells whether it did.</summary>
    internal abstract bool Refresh();

    protected internal override void OnEnable() => Layouts.Active.Add(this);

    protected internal override void OnDisable() => Layouts.Active.Remove(this);
}
