namespace Tangloo.Game.Shell;

/// <summary>
/// Brings every number of a stored player record into the range the game works in, as the record is read, so that no
/// screen downstream has to guard against a damaged value.
/// </summary>
public static class PlayerRecordRanges
{
    /// <summary>No player reaches it, and level numbers near it still leave room for the strip's arithmetic.</summary>
    public const int MostLevel = 999_999;

    /// <summary>Far past anything play earns, and far enough below the largest number that a reward added cannot overflow.</summary>
    public const int MostOwned = 999_999_999;

    public static void Apply(PlayerData record)
    {
        record.Level = Math.Clamp(record.Level, 1, MostLevel);
        record.LevelIndex = Math.Clamp(record.LevelIndex, 0, MostLevel);
        record.recordLevel = Math.Clamp(record.recordLevel, 0, MostLevel);
        record.PassLevelCount = Math.Clamp(record.PassLevelCount, 0, MostLevel);
        record.ChallengeLevel = Math.Clamp(record.ChallengeLevel, 0, MostLevel);
        record.UnLockChallengeLevelCount = Math.Clamp(record.UnLockChallengeLevelCount, 0, MostLevel);
        record.WinningStreakCount = Math.Clamp(record.WinningStreakCount, 0, MostLevel);
        record.ChallengeLevelList.RemoveAll(level => level < 1 || level > MostLevel);
        record.Score = Math.Max(0, record.Score);
        ApplyToBalances(record);
        ApplyToClaw(record.catchDollLocalData);
        ApplyToArt(record.artCollectionData);
        record.giftDollsData.getDolls.RemoveAll(doll => doll < 0);
        record.giftDollsData.newGetDolls.RemoveAll(doll => doll < 0);
    }

    /// <summary>Nothing the player owns goes below zero, nor so high that the next reward overflows.</summary>
    private static void ApplyToBalances(PlayerData record)
    {
        record.CoinNum = Owned(record.CoinNum);
        record.SuperCardNum = Math.Clamp(record.SuperCardNum, 0, MostOwned / 1000);
        record.RoomCardNum = Owned(record.RoomCardNum);
        record.CatchDollCoinNum = Owned(record.CatchDollCoinNum);
        record.PropNumAddBox = Owned(record.PropNumAddBox);
        record.PropNumAddGrid = Owned(record.PropNumAddGrid);
        record.PropNumCleanAll = Owned(record.PropNumCleanAll);
        record.PropNumRevive = Owned(record.PropNumRevive);
        record.PropNumMagicBox = Owned(record.PropNumMagicBox);
    }

    private static int Owned(int count) => Math.Clamp(count, 0, MostOwned);

    private static void ApplyToClaw(CatchDollLocalData claw)
    {
        claw.DollIndex = Math.Max(1, claw.DollIndex);
        claw.GrapFailedTime = Math.Max(0, claw.GrapFailedTime);
        for (int i = 0; i < claw.DollActive.Count; i++)
            claw.DollActive[i] = claw.DollActive[i] == 1 ? 1 : -1;
    }

    private static void ApplyToArt(ArtCollectionData art)
    {
        art.tileDataIndex = Math.Max(0, art.tileDataIndex);
        art.tileDataProgress = Math.Max(0, art.tileDataProgress);
        art.lastTileDataIndex = Math.Max(0, art.lastTileDataIndex);
        art.getRewards.RemoveAll(reward => reward < 0);
    }
}
