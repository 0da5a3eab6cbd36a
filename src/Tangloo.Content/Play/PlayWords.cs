/*
 * Registers the words used while playing: the screen's labels, tutorial hints, failure messages,
 * prop names and descriptions, revive offers and the level-end panels. Unlike MetaWords and
 * LobbyWords, it has no constants: the templates repeat these keys as plain strings. PropCatalogue
 * and GameScreenTemplate both name the prop keys, and LevelEndTemplates names those of the win and
 * loss panels.
 */
using Tangloo.Content.Translations;

namespace Tangloo.Content.Play;

/// <summary>The words of the play screen, the prop and revive offers, the level-end panels and the tutorial.</summary>
public static class PlayWords
{
    /// <summary>
    /// Renaming a key here means searching for its text elsewhere, as the compiler can't catch a
    /// mismatch: "PropAddGridNameID", for one, is used both for the button and in the catalogue.
    /// The two revive questions join their two sentences with a plain comma in English and Chinese
    /// alike, so keep it in both when rewording. Some texts appear under two keys, such as the two
    /// for a collection that could not open, and must be changed in both places.
    /// </summary>
    public static void Register() => Words.Add(
    [
        ("RemainingWoolID", "Wool left", "剩余毛线"),
        ("LevelID", "Level", "关卡"),
        ("GetID", "Get", "获得"),
        ("UseID", "Use", "使用"),
        ("FreeUseID", "Use free", "免费使用"),
        ("NotCoinEnoughID", "Not enough coins.", "金币不足。"),
        ("GuideTipsClickWoolID", "Tap the wool!", "点击毛线！"),
        ("GuideSwipeTipsID", "Swipe to turn the toy", "滑动屏幕旋转玩具"),
        ("GuideHoldTipsID", "Hold a piece to see through it", "长按毛线可以透视"),
        ("TIPS_TempAreaIsEmptyID", "The spare slots are empty already.", "暂存区是空的。"),
        ("TIPS_NoHoleCanUsedID", "Every spare slot is open already.", "所有暂存位都已开启。"),
        ("TIPS_PropUILoadFailID", "The prop shop could not open.", "道具界面加载失败。"),
        ("TIPS_FailUILoadFailID", "The results could not open.", "结算界面加载失败。"),
        ("TIPS_SettingUILoadFailID", "The settings could not open.", "设置界面加载失败。"),
        ("TIPS_CollectLoadFailID", "The collection could not open.", "收藏界面加载失败。"),
        ("TIPS_DisplayCollectionLoadFailID", "The collection could not open.", "收藏界面加载失败。"),
        ("TIPS_DisplayLoadFailID", "The picture could not open.", "画作展示加载失败。"),
        ("PropCleanAllNameID", "Clear", "清空"),
        ("PropAddBoxNameID", "Extra box", "加盒子"),
        ("PropAddGridNameID", "Add slot", "加格子"),
        ("PropMagicBoxNameID", "Magic box", "魔法盒"),
        ("PropCleanAllContentID", "Sends every spare-slot yarn back into the boxes.", "把暂存区的毛线全部收回盒子。"),
        ("PropAddBoxContentID", "Opens one more box seat.", "多开一个盒子位。"),
        ("PropAddGridContentID", "Opens one more spare slot.", "多开一个暂存位。"),
        ("PropMagicBoxContentID", "Fills one open box with its own colour.", "自动装满一个盒子。"),
        ("ReviveCleanAllID", "Out of room!,Clear the spare slots?", "没有空位了！,清空暂存区？"),
        ("ReviveAddBoxID", "Out of room!,Open one more box?", "没有空位了！,多开一个盒子？"),
        ("ReviveTitleID", "Keep going?", "继续游戏？"),
        ("ReviveFreeID", "Free revive", "免费复活"),
        ("ReviveAdID", "Revive", "复活"),
        ("ReviveStreakTitleID", "Keep your streak!", "保住连胜！"),
        ("GiveUpID", "Give up", "放弃"),
        ("FailTitleID", "Out of room", "挑战失败"),
        ("FailTipsID", "So close! Try again?", "差一点点！再试一次？"),
        ("RetryID", "Retry", "重试"),
        ("HomeID", "Home", "主页"),
        ("PassTitleID", "Well done!", "过关啦！"),
        ("NextLevelID", "Next level", "下一关"),
        ("CollectionBtnID", "Collection", "收藏"),
        ("StreakNewID", "Win streak!", "连胜！"),
        ("HammerTipsID", "Tap a piece to knock it off", "点击毛线把它敲下来"),
    ]);
}
