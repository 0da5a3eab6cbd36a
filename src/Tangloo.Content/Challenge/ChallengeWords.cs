/*
 * Holds the keys of the challenge texts and registers each with its English and Chinese words. The
 * templates refer to the constants, never to the raw strings, and the table must be registered for
 * those keys to have words. A new text needs both a constant and a row in the table.
 */
using Tangloo.Content.Translations;

namespace Tangloo.Content.Challenge;

/// <summary>The words of the challenge list and the celebrations around it.</summary>
public static class ChallengeWords
{
    public const string MasterLevelsID = "MasterLevelsID";
    public const string MainLevelsID = "MainLevelsID";
    public const string AllPassID = "AllPassID";
    /// <summary>
    /// Its words hold a {0} for the level number, as in "Pass level 24" for 24; both languages must
    /// keep the placeholder.
    /// </summary>
    public const string PassTargetLevelUnLockID = "PassTargetLevelUnLockID";
    public const string ComingSoonID = "ComingSoonID";
    public const string GoID = "Challenge_GoID";
    public const string GiftID = "Challenge_GiftID";
    public const string ReadyID = "Challenge_ReadyID";
    public const string WonID = "Challenge_WonID";
    /// <summary>
    /// Labels the home button on the win panel, though its words speak of collecting the reward.
    /// </summary>
    public const string HomeID = "Challenge_HomeID";
    public const string ContinueID = "Challenge_ContinueID";
    public const string BadgesID = "Challenge_BadgesID";
    public const string AllPassTitleID = "Challenge_AllPassTitleID";
    public const string AllPassTipsID = "Challenge_AllPassTipsID";
    public const string BravoID = "Challenge_BravoID";

    /// <summary>
    /// Each row is the key, then the English, then the Chinese; swapping the last two would compile
    /// and show the wrong language.
    /// </summary>
    public static void Register() => Words.Add(
    [
        (MasterLevelsID, "Master levels", "大师关卡"),
        (MainLevelsID, "Main levels", "主线关卡"),
        // The badge shelf's name; the celebration says it in full.
        (AllPassID, "All levels", "全部关卡"),
        (AllPassTitleID, "You finished every level!", "你通关了所有关卡！"),
        (PassTargetLevelUnLockID, "Pass level {0}", "通过第{0}关"),
        (ComingSoonID, "Coming soon", "敬请期待"),
        (GoID, "Go!", "出发！"),
        (GiftID, "Watch for a head start", "看广告得助力"),
        (ReadyID, "Ready for a real knot?", "准备好迎接真正的挑战了吗？"),
        (WonID, "Challenge won!", "挑战成功！"),
        (HomeID, "Collect", "领取"),
        (ContinueID, "Keep going", "继续"),
        (BadgesID, "Badges", "成就"),
        (BravoID, "Well done!", "太棒了！"),
        (AllPassTipsID, "New levels are on their way. Try the master levels meanwhile!", "新关卡正在路上，先试试大师关卡吧！"),
    ]);
}
