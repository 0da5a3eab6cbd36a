namespace Tangloo.Game.Board;

/// <summary>Where a box is in its life on the row. Only an Idle box takes yarn.</summary>
public enum BoxSlotState
{
    None = 0,
    MoveIn = 1,
    MoveOut = 2,
    Idle = 3,
    Full = 4,
    Packing = 5,
    Packed = 6,
}
