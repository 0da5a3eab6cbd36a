namespace Tangloo.Engine.Rendering;

/// <summary>A camera or a canvas; those of a lower order are drawn first.</summary>
public interface IDrawPass
{
    int Order { get; }
}
