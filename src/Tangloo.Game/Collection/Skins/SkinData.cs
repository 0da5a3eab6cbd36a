using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>
/// Which skins of each kind are locked ('0'), owned ('1') or in use ('2'), one character per skin; the background
/// string is kept in the player record too, which wins at start-up.
/// </summary>
public static class SkinData
{
    public const string NailSkinDataKey = "NailSkinDataKey";
    public const string BGSkinDataKey = "BGSkinDataKey";
    public const int Slots = 12;

    public static readonly int[] NailSkinCoinNums = [0, 0, 0, 0, 100, 300];

    public static string Default => "2".PadRight(Slots, '0');

    public static void InitSkinData()
    {
        var skins = GlobalData.PlayerData.userSkinData;
        if (string.IsNullOrEmpty(skins.BGData))
        {
            Prefs.SetString(BGSkinDataKey, Default);
            return;
        }

        skins.BGData = IsState(skins.BGData) ? skins.BGData.PadRight(Slots, '0') : Default;
        Prefs.SetString(BGSkinDataKey, skins.BGData);
    }

    public static int GetNailSkinState(int i) => StateOf(Read(NailSkinDataKey), i);

    public static int GetBGSkinState(int i) => StateOf(Read(BGSkinDataKey), i);

    public static void UnlockNailSkin(int i) => Select(NailSkinDataKey, i);

    public static void UnlockBGSkin(int i)
    {
        string state = Select(BGSkinDataKey, i);
        GlobalData.Instance.CurrentBGSkinIndex = i;
        GlobalData.PlayerData.userSkinData.BGData = state;
    }

    public static int GetCurrentInUseNailSkinIndex() => Read(NailSkinDataKey).IndexOf('2', StringComparison.Ordinal) is var i and < Slots ? i : -1;

    public static int GetCurrentInUseBGSkinIndex() => Read(BGSkinDataKey).IndexOf('2', StringComparison.Ordinal) is var i and < Slots ? i : -1;

    public static async Task<Sprite?> GetCurrentBgSprite() =>
        await AssetsManager.Instance.LoadAssetImmediate<Sprite>(
            $"Assets/_AddressableAsset/Resources_moved/Texture/BGSkin/bg_{Math.Clamp(GlobalData.Instance.CurrentBGSkinIndex, 0, 9)}.png");

    private static ICustomPlayerPrefs Prefs => RadaVozoZidavuvu.PlayerPrefs;

    /// <summary>A stored string of other characters, or with more than one skin in use, counts as damaged.</summary>
    private static string Read(string key) => Prefs.GetString(key, Default) is { } text && IsState(text) ? text : Default;

    private static bool IsState(string? text) =>
        !string.IsNullOrEmpty(text) && text.Length <= 10 * Slots && text.All(state => state is '0' or '1' or '2') && text.Count(state => state == '2') <= 1;

    private static int StateOf(string state, int i) => i < 0 || i >= state.Length ? -1 : state[i] switch
    {
        '0' => 0,
        '1' => 1,
        '2' => 2,
        _ => -1,
    };

    /// <summary>Only one skin of a kind is in use: the last one in use becomes merely owned.</summary>
    private static string Select(string key, int i)
    {
        var chars = Read(key).PadRight(Math.Max(Slots, i + 1), '0').ToCharArray();
        int inUse = Array.IndexOf(chars, '2');
        if (inUse >= 0)
            chars[inUse] = '1';
        chars[i] = '2';
        string state = new(chars);
        Prefs.SetString(key, state);
        return state;
    }
}
