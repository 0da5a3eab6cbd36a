namespace Tangloo.Game.Play;

/// <summary>One box of the level's queue in a saved level.</summary>
public sealed class BoxDataParam
{
    public int id;
    public int type = -1;
    public int count;
}
