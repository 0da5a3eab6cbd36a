namespace Tangloo.Engine.UI;

/// <summary>Knows how much room its content needs.</summary>
public interface IHasPreferredSize
{
    Vector2 PreferredSize { get; }
}
