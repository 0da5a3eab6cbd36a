/*
 * Holds the layout values that the tuning panel edits and carries them to and from GlobalSettings.
 * FromLive copies the live layout in, the indexer lets a slider row reach its field by key, and
 * ApplyLive writes one value out. The indexer changes only the record and ApplyLive only the live
 * layout, so a caller that wants the two to agree must use both, as the panel does on each slider
 * move.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>The tuning panel's last chosen layout, kept under "GMScaleConfigData".</summary>
public sealed class GmConfigData
{
    public float boxScale = 1;
    public float boxDis = 1;
    public float coilScale = 1;
    public float coilDis = 0.78f;
    public float ModelCenterY;
    public float ModelCenterZ;
    public bool isChangePos;
    public float boxLocalPosY;
    public float holeLocalPosY;

    /// <summary>The layout as it stands now, row heights included.</summary>
    public static GmConfigData FromLive() => new()
    {
        boxScale = GlobalSettings.boxScale,
        boxDis = GlobalSettings.boxDis,
        coilScale = GlobalSettings.CoilScale,
        coilDis = GlobalSettings.CoilDis,
        ModelCenterY = GlobalSettings.LevelRootPos.Y,
        ModelCenterZ = GlobalSettings.LevelRootPos.Z,
        boxLocalPosY = GlobalSettings.LocalCollectBoxGroupPos.Y,
        holeLocalPosY = GlobalSettings.LocalTempSlotGroupPos.Y,
    };

    /// <summary>
    /// HoleSize and HoleDis reach the coil fields. A new key needs its own arm in the getter, the
    /// setter and ApplyLive; without one it falls to the last arm and silently reads or overwrites
    /// holeLocalPosY.
    /// </summary>
    public float this[GMCtrlType key]
    {
        get => key switch
        {
            GMCtrlType.BoxSize => boxScale,
            GMCtrlType.BoxDis => boxDis,
            GMCtrlType.HoleSize => coilScale,
            GMCtrlType.HoleDis => coilDis,
            GMCtrlType.ModelCenterY => ModelCenterY,
            GMCtrlType.ModelCenterZ => ModelCenterZ,
            GMCtrlType.BoxLocalPosY => boxLocalPosY,
            _ => holeLocalPosY,
        };
        set
        {
            switch (key)
            {
                case GMCtrlType.BoxSize: boxScale = value; break;
                case GMCtrlType.BoxDis: boxDis = value; break;
                case GMCtrlType.HoleSize: coilScale = value; break;
                case GMCtrlType.HoleDis: coilDis = value; break;
                case GMCtrlType.ModelCenterY: ModelCenterY = value; break;
                case GMCtrlType.ModelCenterZ: ModelCenterZ = value; break;
                case GMCtrlType.BoxLocalPosY: boxLocalPosY = value; break;
                default: holeLocalPosY = value; break;
            }
        }
    }

    /// <summary>Puts one value into the live layout; positions keep their depth and lose any sideways offset.</summary>
    public static void ApplyLive(GMCtrlType key, float value)
    {
        // A position is changed by copying the vector with new coordinates and assigning the copy
        // back. With LevelRootPos at (3, 1, 5), ModelCenterY at 2 gives (0, 2, 5), and
        // ModelCenterZ at 7 after that gives (0, 2, 7).
        switch (key)
        {
            case GMCtrlType.BoxSize: GlobalSettings.boxScale = value; break;
            case GMCtrlType.BoxDis: GlobalSettings.boxDis = value; break;
            case GMCtrlType.HoleSize: GlobalSettings.CoilScale = value; break;
            case GMCtrlType.HoleDis: GlobalSettings.CoilDis = value; break;
            case GMCtrlType.ModelCenterY: GlobalSettings.LevelRootPos = GlobalSettings.LevelRootPos with { X = 0, Y = value }; break;
            case GMCtrlType.ModelCenterZ: GlobalSettings.LevelRootPos = GlobalSettings.LevelRootPos with { X = 0, Z = value }; break;
            case GMCtrlType.BoxLocalPosY: GlobalSettings.LocalCollectBoxGroupPos = GlobalSettings.LocalCollectBoxGroupPos with { X = 0, Y = value }; break;
            default: GlobalSettings.LocalTempSlotGroupPos = GlobalSettings.LocalTempSlotGroupPos with { X = 0, Y = value }; break;
        }
    }
}
