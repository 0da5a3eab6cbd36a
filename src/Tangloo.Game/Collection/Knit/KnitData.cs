/*
 * Reads and writes the knit progress in the player data and keeps no copy of its own. The setters
 * go through Change, which applies the value before it triggers the save. Values are stored as
 * given, without a range check.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>The saved progress of the knit pictures. Every change is saved on the next frame.</summary>
public static class KnitData
{
    private static ArtCollectionData Saved => GlobalData.PlayerData.artCollectionData;

    public static int GetTileDataIndex() => Saved.tileDataIndex;

    public static void SetTileDataIndex(int index) => Change(() => Saved.tileDataIndex = index);

    public static int GetTileDataProgress() => Saved.tileDataProgress;

    public static void SetTileDataProgress(int progress) => Change(() => Saved.tileDataProgress = progress);

    public static void SetLastTileDataIndex(int index) => Change(() => Saved.lastTileDataIndex = index);

    private static void Change(Action change)
    {
        change();
        GlobalData.TriggerSave();
    }
}
