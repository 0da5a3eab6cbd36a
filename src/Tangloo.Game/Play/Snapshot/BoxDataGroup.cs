namespace Tangloo.Game.Play;

/// <summary>The box queue of a saved level, and which queue box last stood on each seat.</summary>
public sealed class BoxDataGroup
{
    public int boxIndex;
    public BoxDataParam[]? boxDataParams;
    public int[]? seatId;
}
