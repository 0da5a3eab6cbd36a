/*
 * Fills the shared word list with one row per claw machine text: the key from ClawWords, then the
 * English, then the Chinese. Register hands over all rows in a single Words.Add call, and screens
 * later ask for a text by its key.
 */
using Tangloo.Content.Translations;
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The claw machine's words in English and Chinese.</summary>
internal static class ClawWordsContent
{
    /// <summary>
    /// The order inside a row decides the language, so a new row needs English second and Chinese
    /// third. The "{0}" of TimeID is filled in with a value later and has to stay in both
    /// languages.
    /// </summary>
    public static void Register() => Words.Add(
    [
        (ClawWords.TimeID, "{0}s", "{0}秒"),
        (ClawWords.DollGuide_CoinMoveInStartID, "Drag a coin into the slot to start", "把硬币拖进投币口开始"),
        (ClawWords.DollGuide_SwipJoyMoveID, "Drag the joystick to move the claw", "拖动摇杆移动爪子"),
        (ClawWords.DollGuide_TapBtnToCatchID, "Tap the button to grab!", "点击按钮抓娃娃！"),
        (ClawWords.DollGuide_ClickBtnSwipeDiplayID, "Your dolls wait on the shelf", "你的娃娃在展示架上"),
        (ClawWords.DollGuide_TimeOverWillCatchID, "When time runs out, the claw drops by itself", "时间到了爪子会自动落下"),
        (ClawWords.DollGuide_PleasePutCoins, "Put a coin in first", "请先投币"),
        (ClawWords.DollGuide_NoEnoughGlodCoinID, "No claw coins left", "娃娃币不足"),
        (ClawWords.DollGuide_NotOperationalID, "Not while the claw is busy", "爪子工作中，无法操作"),
        (ClawWords.DollGuide_CannotRestID, "Wait for the claw to finish", "请等待爪子完成"),
        (ClawWords.DollGuide_NoCoinAndPassLevelGet, "Out of claw coins! Win levels to earn more.", "娃娃币用完了！通关可获得更多。"),
        (ClawWords.TIPS_CoinNoEnoughID, "Not enough coins", "金币不足"),
        (ClawWords.DollGet, "Get", "收下"),
        (ClawWords.DollWon, "New friend!", "新朋友！"),
        (ClawWords.CoinExchange, "Claw coins", "娃娃币"),
    ]);
}
