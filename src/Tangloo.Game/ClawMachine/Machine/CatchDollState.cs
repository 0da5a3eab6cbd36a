namespace Tangloo.Game.ClawMachine.Halvor_CatchDoll;

/// <summary>The stage of the current turn, which every control reads to accept or refuse input.</summary>
public enum CatchDollState
{
    Ready = 0,
    GrapnelMoving = 1,
    GrapnelDrop = 2,
    GrapnelRecycle = 3,
}
