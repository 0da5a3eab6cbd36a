/*
 * Registers the weekend event's English and Chinese words and the builders of its two panels.
 * Register adds the words under the ID constants, which the templates pass to Word.Of, and then
 * hands over each template's Build method under its panel's name.
 */
using Tangloo.Content.Shell;
using Tangloo.Content.Translations;
using Tangloo.Game.Meta.ToyCity;

namespace Tangloo.Content.WeekendEvent;

/// <summary>The weekend event's words and its two panels.</summary>
public static class ToyCityContent
{
    public const string RuleID = "ToyCity_RuleID";
    public const string EnterID = "ToyCity_EnterID";
    public const string StreakID = "ToyCity_StreakID";
    public const string LossID = "ToyCity_LossID";
    public const string EndedID = "ToyCity_EndedID";
    public const string ChestID = "ToyCity_ChestID";
    public const string ClaimID = "ToyCity_ClaimID";
    public const string PrizeID = "ToyCity_PrizeID";

    public static void Register()
    {
        // Each entry is key, English, Chinese. The 7 wins and 12 hours are plain text here, so
        // changing either number means editing both languages.
        Words.Add(
        [
            (RuleID, "Win 7 levels in a row within 12 hours to open the treasure chest!", "12小时内连胜7关，即可打开宝箱！"),
            (EnterID, "Enter", "参加"),
            (StreakID, "Wins in a row", "连胜进度"),
            (LossID, "A loss sends you back to the start", "失败一次，进度归零"),
            (EndedID, "This round is over. Come back for the next one!", "本轮活动已结束，下次再来吧！"),
            (ChestID, "Chest opened!", "宝箱打开啦！"),
            (ClaimID, "Claim", "领取"),
            (PrizeID, "In the chest", "宝箱奖励"),
        ]);
        // ToyCityEnterTemplate names its popup from this same constant, so the registered name and
        // the root's name stay equal.
        UITemplates.Register(RadErevArovodavaEnterUIPanel.TemplateName, ToyCityEnterTemplate.Build);
        UITemplates.Register(RadErevArovodavaUIPanel.TemplateName, ToyCityBoardTemplate.Build);
    }
}
