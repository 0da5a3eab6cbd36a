/*
 * Reads and writes the player's leaderboard values through RadaVozoZidavuvu.PlayerPrefs, each
 * under its own key. Nothing is cached here, so each read asks the store again. SetOpenId and
 * CountryCode go through StoreNonEmpty, which logs an error for a null or empty value and leaves
 * the earlier one in place.
 */
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>What the weekly leaderboard keeps in the settings store.</summary>
public static class UserInfoData
{
    public const string OpenIdKey = "OpenId";
    public const string CountryCodeKey = "CountryCode";
    public const string ScoreKey = "RANK_SCORE";
    public const string LastUTimeKey = "RANK_LAST_U_TIME";
    public const string NickNameKey = "BRNQ_LOCDATA_Avatar_playerName";
    public const string AvatarKey = "BRNQ_LOCDATA_AvatarID";

    public static bool isLoadFromServer;

    private static ICustomPlayerPrefs Prefs => RadaVozoZidavuvu.PlayerPrefs;

    public static void SetOpenId(string? value) => StoreNonEmpty(OpenIdKey, value, "Openid 不合法");

    public static string? CountryCode
    {
        set => StoreNonEmpty(CountryCodeKey, value, "CountryCode数据不合法");
    }

    public static int Score
    {
        get => Prefs.GetInt(ScoreKey, 0);
        set => Prefs.SetInt(ScoreKey, value);
    }

    /// <summary>An unreadable stored time counts as none.</summary>
    public static long LastUTime
    {
        // Invariant culture in both accessors keeps the text readable when the device language
        // changes. Only digits with an optional leading sign parse, so "12 34" gives 0.
        get => long.TryParse(Prefs.GetString(LastUTimeKey, "0"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var time)
            ? time
            : 0;
        set => Prefs.SetString(LastUTimeKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Without a stored name the board shows "Player" with a number, drawn anew on every read.</summary>
    public static string NickName
    {
        get
        {
            var stored = Prefs.GetString(NickNameKey, "");
            Log.Info("=====zelmoChangeName====排行榜获取名字" + stored);
            return stored.Length > 0 ? stored : "Player" + Rng.Range(1001, 10000).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The avatar number as text, the form PlayerRankItem.UserImg has; it is "0" when none is
    /// stored.
    /// </summary>
    public static string UserImg => Prefs.GetInt(AvatarKey, 0).ToString(CultureInfo.InvariantCulture);

    public static void SaveDataToLocal(SelfUserInfo info)
    {
        Log.Info("=====zelmoChangeName====排行榜数据保存到本地" + info.NickName);
        // The country is the one field written; the name is only logged, and the id and avatar
        // stay out of the store.
        CountryCode = info.Country;
    }

    private static void StoreNonEmpty(string key, string? value, string complaint)
    {
        if (string.IsNullOrEmpty(value))
            Log.Error(complaint);
        else
            Prefs.SetString(key, value);
    }
}
