namespace Tangloo.Game.Board;

/// <summary>The analytics record of one accepted tap: where its yarn went and how much is left.</summary>
public sealed class WoolClick
{
    public const string EventName = "wool_click";

    public int Level;
    public int Levelversion;
    public int Count;
    public int CountRemain;

    /// <summary>1 a box, 2 a slot, 3 a slot that leaves exactly one empty.</summary>
    public int Result;
}
