namespace Tangloo.Game.Shell;

/// <summary>
/// The player's three switches, kept in the settings store and read afresh on every use, and the layout values and
/// feature flags that live as long as the game.
/// </summary>
public static class GlobalSettings
{
    public const string MusicKey = "GlobalMusicKey";
    public const string SoundKey = "GlobalSoundKey";
    public const string VibrateKey = "GlobalVibrateKey";

    public static float boxScale = 1;
    public static float boxDis = 1.9f;
    public static float CoilScale = 1;
    public static float CoilDis = 1.08f;
    public static Vector3 LevelRootPos = Vector3.Zero;
    public static Vector3 LocalTempSlotGroupPos = new(0, 5.73f, 8);
    public static Vector3 LocalCollectBoxGroupPos = new(0, 7.6f, 8);
    public static bool IsNoAd;
    public static bool IsGreenScreen;
    public static bool isHideUI;
    public static bool IsCanShowTips = true;
    public static bool IsCanAutoRotate = true;
    public static bool IsShowPreviewMaterial;
    public static bool IsOpenWinStreak;
    public static bool IsPerspective = true;
    public static bool IsUsedDefaultKnitCount = true;
    public static bool IsDevMode;
    public static bool IsMultiTouch = true;
    public static bool IsGMPackage;
    public static bool IsEnableLevelProgressSnapshot;
    public static bool IsOpenAutoPlayInLevel;

    /// <summary>1 when on; any value but 0 is stored as 1.</summary>
    public static int MusicStatus
    {
        get => Switch(MusicKey);
        set => SetSwitch(MusicKey, value);
    }

    public static int SoundStatus
    {
        get => Switch(SoundKey);
        set => SetSwitch(SoundKey, value);
    }

    public static int VibrateStatus
    {
        get => Switch(VibrateKey);
        set => SetSwitch(VibrateKey, value);
    }

    private static int Switch(string key) => RadaVozoZidavuvu.PlayerPrefs.GetInt(key, 1) != 0 ? 1 : 0;

    private static void SetSwitch(string key, int value) => RadaVozoZidavuvu.PlayerPrefs.SetInt(key, value != 0 ? 1 : 0);
}
