namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>One strand in dealing order; its colour is -1 until dealt.</summary>
public sealed class SingleData
{
    public int Id;
    public int color = -1;
}
