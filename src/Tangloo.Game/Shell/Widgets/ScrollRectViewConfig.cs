namespace Tangloo.Game.Shell;

/// <summary>The cell sizes, spacing and padding of a pooled grid list.</summary>
public sealed class ScrollRectViewConfig
{
    public int height = 350;
    public int width = 500;
    public float spaceHeight = 10;
    public int horizontalSpacing = 10;
    public float paddingTop = 10;
    public float paddingBottom = 10;
    public int horizontalCount = 2;
}
