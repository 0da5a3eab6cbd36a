/*
 * Registers the reminder and update texts under their word ids, so it must run before those ids
 * are looked up.
 */
using Tangloo.Content.Translations;

namespace Tangloo.Content.Sdk;

/// <summary>The words of the daily reminders and the update notice.</summary>
public static class SdkWords
{
    public static void Register()
    {
        // Each entry is the id, the English text, then the Chinese; swapping the last two would
        // still compile.
        Words.Add(
        [
            ("NotifyTips1ID", "Your yarn basket misses you! Come and unravel a new toy.", "你的毛线篮想你啦！快来拆解新的玩具吧。"),
            ("NotifyTips2ID", "A fresh toy is waiting to be unknitted today.", "今天有新的玩具等你来拆！"),
            ("NotifyTips3ID", "Take a cosy break: one level, one cup of tea.", "休息一下吧：一杯茶，一关卡。"),
            ("NotifyTips4ID", "Your boxes are lined up and ready. Keep your streak going!", "盒子已经排好啦，快来保持连胜吧！"),
            ("NotifyTipsUpdateID", "A new version of Tangloo is out. Update for new toys!", "Tangloo有新版本啦，快更新领取新玩具！"),
        ]);
    }
}
