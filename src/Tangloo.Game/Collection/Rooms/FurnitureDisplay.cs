namespace Tangloo.Game.Collection;

/// <summary>One preview slot: a camera that films a copy of a piece into its texture.</summary>
public sealed class FurnitureDisplay
{
    public Camera? camera;
    public Node? position;
    public RenderTexture? texture;
    public bool isActive;
    public int furnitureId = -1;
}
