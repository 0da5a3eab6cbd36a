/*
 * Gives the lobby's words their keys and hands the English and Chinese text of each to the shared
 * Words table. Callers refer to a constant, so a wording can change here without touching them.
 * Register passes one triple per constant, in the order key, English, Chinese, and has to run
 * before a lookup can find these entries. The two texts with {0} are patterns that need a value
 * filled in before they are shown.
 */
using Tangloo.Content.Translations;

namespace Tangloo.Content.Lobby;

/// <summary>The words of the lobby and its entries.</summary>
public static class LobbyWords
{
    public const string RecordLevelID = "TIPS_MyRecordLevelID";
    public const string LoopWinLevelID = "LoopWinLevelID";
    public const string DollHouseID = "DollHouseID";
    public const string ActivingFinishedID = "ActivingFinishedID";
    public const string DecorateGuideTapID = "DecorateGuideTapID";
    public const string CollectID = "Lobby_CollectID";
    public const string ArtID = "Lobby_ArtID";
    public const string WheelID = "Lobby_WheelID";
    public const string SignInID = "Lobby_SignInID";
    public const string SkinID = "Lobby_SkinID";
    public const string ClawID = "Lobby_ClawID";
    public const string AchievementID = "Lobby_AchievementID";
    public const string RankID = "Lobby_RankID";
    public const string MoreGamesID = "Lobby_MoreGamesID";
    public const string GamesID = "Lobby_GamesID";
    public const string DecorateID = "Lobby_DecorateID";
    public const string ChallengeModeID = "Lobby_ChallengeModeID";
    public const string TipsID = "Lobby_TipsID";
    public const string FeedbackID = "Lobby_FeedbackID";
    public const string PlayID = "Lobby_PlayID";

    /// <summary>
    /// A new word needs both a constant above and a triple here, since a constant alone compiles
    /// without having any text. Keep {0} in both languages: filled with 12, RecordLevelID reads
    /// "Level 12" or "第12关".
    /// </summary>
    public static void Register() => Words.Add(
    [
        (RecordLevelID, "Level {0}", "第{0}关"),
        (LoopWinLevelID, "{0} in a row", "{0}连胜"),
        (DollHouseID, "Toy Town", "玩具小镇"),
        (ActivingFinishedID, "Finished!", "已完成！"),
        (DecorateGuideTapID, "Tap the room to decorate it!", "点击房间来装饰它！"),
        (CollectID, "Collection", "收藏"),
        (ArtID, "Art", "画册"),
        (WheelID, "Spin", "转盘"),
        (SignInID, "Daily", "签到"),
        (SkinID, "Skins", "皮肤"),
        (ClawID, "Claw", "抓娃娃"),
        (AchievementID, "Badges", "成就"),
        (RankID, "Ranks", "排行"),
        (MoreGamesID, "More", "更多"),
        (GamesID, "Games", "游戏"),
        (DecorateID, "Decorate", "装饰"),
        (ChallengeModeID, "Challenge", "挑战"),
        (TipsID, "Tips", "提示"),
        (FeedbackID, "Feedback", "反馈"),
        (PlayID, "Play", "开始"),
    ]);
}
