/*
 * Adds the shell's texts to the shared word table under the ids by which templates and game code
 * look them up; ShellContent.Register calls it before it registers the scene and the panels.
 */
using Tangloo.Content.Translations;

namespace Tangloo.Content.Shell;

/// <summary>The words of the game shell: loading, updates, dialogs and toasts.</summary>
public static class ShellWords
{
    /// <summary>
    /// Each entry is id, English, Chinese, in that order. The last six ids, from LoadingTipID on,
    /// are also members of ShellWordIds, so a rename has to be made in both places.
    /// </summary>
    public static void Register() => Words.Add(
    [
        ("TIPS_AssetIsLoadingID", "Still getting that ready. Try again in a moment!", "还在准备中，请稍后再试！"),
        ("NewLevelUpdateID", "New levels!", "新关卡！"),
        ("NewLevelIsUpdatedID", "Fresh toys have arrived to unravel. Your adventure goes on!", "新的毛线玩具到啦，快来继续拆解吧！"),
        ("ChallengeID", "Let's go", "出发"),
        ("TIPS_NoBoxCanUsedID", "Every box seat is open already.", "所有盒子位置都已开启。"),
        ("TIPS_CleanDataSuccessID", "Local data cleared.", "本地数据已清除。"),
        ("TIPS_SaveFailedID", "Progress cannot be saved. Is the device full?", "无法保存进度，设备空间可能已满。"),
        ("LoadingID", "Loading", "加载中"),
        ("LoadingTipID", "Tip: tap the pieces on top first.", "小提示：先点最上面的毛线块。"),
        ("LoadingSubtitleID", "Unravel the cosiest toys", "拆开最温馨的毛线玩具"),
        ("ConfirmID", "OK", "确定"),
        ("CancelID", "Cancel", "取消"),
        ("SlideBarID", "Come back any time from the side bar!", "从侧边栏随时回来玩！"),
        ("SlideBarGoID", "Open side bar", "打开侧边栏"),
    ]);
}
