using System.Globalization;
using Tangloo.Game.Levels;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>What reaching a new main level opens: the record level, challenge levels, and the all-clear of the last level.</summary>
public static class LevelReach
{
    /// <summary>The last win was the first to clear every main level; the pass panel celebrates it.</summary>
    public static bool IsFirstAllClear { get; private set; }

    /// <summary>Written with the level advance, so that a game stopped on the pass panel has it all.</summary>
    public static void Record(PlayerData player)
    {
        player.recordLevel = Math.Max(player.recordLevel, player.Level);
        int won = player.Level - 1;
        IsFirstAllClear = !player.IsPassAllLevels && won >= LevelManager.NormalLevelCount;
        if (IsFirstAllClear)
            ClearAll(player);
        else
            UnlockChallenges(player);
    }

    /// <summary>The first challenge level opens on reaching level 20, one more every five levels, up to the number there are.</summary>
    public static int ChallengeLevelsOpen(int level, int challengeLevelCount) =>
        level < 20 ? 0 : Math.Min((level - 20) / 5 + 1, challengeLevelCount);

    private static void UnlockChallenges(PlayerData player)
    {
        if (player.Level < 20)
            return;

        int open = ChallengeLevelsOpen(player.Level, LevelManager.ChallengeLevelCount);
        player.UnLockChallengeLevelCount = Math.Max(player.UnLockChallengeLevelCount, open);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "解锁关卡数：{0}，当前关卡：{1}", player.UnLockChallengeLevelCount, player.Level));
    }

    private static void ClearAll(PlayerData player)
    {
        player.IsPassAllLevels = true;
        player.PassLevelCount = LevelManager.NormalLevelCount;
        LevelManager.Instance.BreakArrayList();
        GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.AllPass, LevelManager.NormalLevelCount);
    }
}
