namespace Tangloo.Engine.UI;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);
}
