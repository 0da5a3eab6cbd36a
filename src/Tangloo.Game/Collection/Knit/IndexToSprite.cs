namespace Tangloo.Game.Collection;

/// <summary>The tile picture of one colour of the knit pictures, and the colour of its yarn.</summary>
public sealed class IndexToSprite
{
    public int Index;
    public Sprite? Sprite;
    public Color LineColor = Color.White;
}
