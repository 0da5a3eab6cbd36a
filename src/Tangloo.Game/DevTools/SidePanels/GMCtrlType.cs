namespace Tangloo.Game.DevTools;

/// <summary>The layout value that one row of the tuning panel moves.</summary>
public enum GMCtrlType
{
    BoxSize = 0,
    BoxDis = 1,
    HoleSize = 2,
    HoleDis = 3,
    ModelCenterY = 4,
    ModelCenterZ = 5,
    BoxLocalPosY = 6,
    HoleLocalPosY = 7,
}
