namespace Tangloo.Engine.UI;

/// <summary>What may be typed into a field.</summary>
public enum InputKind
{
    SingleLine,
    MultiLine,
    WholeNumber,
    DecimalNumber,
}
