namespace Tangloo.Game.Shell;

/// <summary>Flags of the game shell kept in the settings store.</summary>
public static class LocalConfig
{
    public const string IsNeedShowUpdateKey = "LocalConfig_IS_NEED_SHOW_UPDATE";

    public static void IsNeedShowUpdate(int value) => RadaVozoZidavuvu.PlayerPrefs.SetInt(IsNeedShowUpdateKey, value);
}
