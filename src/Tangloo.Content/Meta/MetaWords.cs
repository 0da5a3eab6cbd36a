/*
 * Gives the settings and currency dialogs their word keys and registers the English and Chinese
 * text for each. SettingsTemplate and EffectTemplates wrap these constants in Word.Of, which marks
 * the caption as a key and not as literal text. MetaContent registers this table ahead of the
 * templates that use it.
 */
using Tangloo.Content.Translations;

namespace Tangloo.Content.Meta;

/// <summary>The words of the settings, the currencies and their dialogs.</summary>
public static class MetaWords
{
    public const string SettingID = "Setting_TitleID";
    public const string MusicID = "Setting_MusicID";
    public const string SoundID = "Setting_SoundID";
    public const string VibrateID = "Setting_VibrateID";
    public const string BackgroundID = "Setting_BackgroundID";
    public const string ResumeID = "Setting_ResumeID";
    public const string BackHomeID = "Setting_BackHomeID";
    public const string RetryID = "Setting_RetryID";
    public const string CodeID = "Setting_CodeID";
    public const string ConversionID = "SuperCard_TitleID";
    public const string NotEnoughID = "RoomCard_NotEnoughTitleID";
    public const string NotEnoughTextID = "RoomCard_NotEnoughTextID";
    public const string PlayMoreID = "RoomCard_PlayMoreID";

    /// <summary>
    /// Each triple is key, English, Chinese. The prefixes keep like words apart: Setting_RetryID
    /// and the play screen's RetryID both read "Retry" but are changed separately.
    /// </summary>
    public static void Register() => Words.Add(
    [
        (SettingID, "Settings", "设置"),
        (MusicID, "Music", "音乐"),
        (SoundID, "Sound", "音效"),
        (VibrateID, "Vibration", "振动"),
        (BackgroundID, "Backgrounds", "背景"),
        (ResumeID, "Resume", "继续"),
        (BackHomeID, "Home", "主页"),
        (RetryID, "Retry", "重试"),
        (CodeID, "Code", "代码"),
        (ConversionID, "A gift of coins", "金币礼物"),
        (NotEnoughID, "Not enough cards", "房间卡不足"),
        (NotEnoughTextID, "Win more levels to earn room cards!", "多过几关就能获得房间卡！"),
        (PlayMoreID, "Play", "去闯关"),
    ]);
}
