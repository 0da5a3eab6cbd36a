using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>
/// A win's share of the knit picture, credited with the win itself; the pass panel's picture only shows it. The win
/// that completes a picture grants its art card at once.
/// </summary>
public static class KnitCredit
{
    private static ArtCollectionData Saved => GlobalData.PlayerData.artCollectionData;

    public static void Credit() => Credit(Assets.Require<KnitConfig>(KnitConfig.Address));

    public static void Credit(KnitConfig config)
    {
        int index = KnitData.GetTileDataIndex();
        if (config.itemDatas.Count > 0 && (index < 0 || index >= config.itemDatas.Count))
        {
            Log.Warning($"The knit picture {index} does not exist; knitting the first one");
            KnitData.SetTileDataIndex(index = 0);
        }

        int done = KnitData.GetTileDataProgress() + 1;
        if (done >= config.CompletedNeedLevel)
        {
            if (index < config.itemDatas.Count)
                Saved.AddNewReward(config.itemDatas[index].id);
            KnitData.SetLastTileDataIndex(index);
            KnitData.SetTileDataIndex(index + 1 >= config.itemDatas.Count ? 0 : index + 1);
            done = 0;
        }

        KnitData.SetTileDataProgress(done);
    }

    /// <summary>The picture the last credited win knits into, and the wins credited to it before that one.</summary>
    public static (int Picture, int Earlier) LastCredited(KnitConfig config) =>
        Saved.tileDataProgress > 0
            ? (Saved.tileDataIndex, Saved.tileDataProgress - 1)
            : (Saved.lastTileDataIndex, Math.Max(0, config.CompletedNeedLevel - 1));

    /// <summary>The last credited win completed its picture.</summary>
    public static bool HasCompletedPicture => Saved.tileDataProgress == 0;
}
