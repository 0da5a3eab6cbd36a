/*
 * Loads the board's assets on demand and keeps them in one lazily created instance. Rows ask it
 * for avatars and flags; a flag request checks the country list before it touches the flag folder.
 * CleanAll drops the cached list, flags and atlas, and the next request loads them again.
 */
using System.Text.Json;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>
/// What the weekly board loads: its template, avatars, flags and the country list. A country code only ever names a
/// flag among those built in; it is never turned into a path of its own.
/// </summary>
public sealed class AssetRankData
{
    public const string CountryCodesPath = "Codes/CountryCode";
    public const string AvatarAtlasPath = "Texture/avatarGoods";
    public const string FlagFolder = "Flags/";

    private static AssetRankData? _instance;

    public CountryCodesData? countryCodesData;
    public readonly Dictionary<string, Sprite?> countrySpriteDic = [];
    public SpriteAtlas? avatarSpriteAtlas;

    public static AssetRankData Instance => _instance ??= new AssetRankData();

    public static Node? GetAssetGlobalRankUIPanel() => Assets.Load<Node>(GlobalRankManager.BoardTemplate);

    public CountryCodesData GetAssetCountryCodesData() => countryCodesData ??= ReadCountryCodes();

    /// <summary>
    /// The match is exact and case-sensitive; a code missing from the list gives null.
    /// </summary>
    public CountryCode? GetAssetCountryCode(string code) => GetAssetCountryCodesData().data.Find(entry => entry.country_code == code);

    public Sprite? GetAssetCountrySprite(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return null;
        if (countrySpriteDic.TryGetValue(code, out var known))
            return known;
        // A failed lookup is stored as null too, so an unknown code is not searched for again
        // until CleanAll.
        var flag = GetAssetCountryCode(code) != null ? Assets.Load<Sprite>(FlagFolder + code) : null;
        countrySpriteDic[code] = flag;
        return flag;
    }

    public Sprite? GetAssetAvatarSprite(string id)
    {
        avatarSpriteAtlas ??= Assets.Load<SpriteAtlas>(AvatarAtlasPath);
        // An id without a sprite falls back to sprite "0"; without an atlas the result is null.
        return avatarSpriteAtlas?.Get(id) ?? avatarSpriteAtlas?.Get("0");
    }

    public void CleanAll()
    {
        countryCodesData = null;
        countrySpriteDic.Clear();
        avatarSpriteAtlas = null;
    }

    private static CountryCodesData ReadCountryCodes()
    {
        try
        {
            // A missing resource or a JSON null gives an empty list, as malformed JSON does below,
            // so callers need no null check but find no flags.
            return Assets.Load<string>(CountryCodesPath) is { } text ? JsonUtils.ConvertToObject<CountryCodesData>(text) ?? new() : new();
        }
        catch (JsonException)
        {
            Log.Error("The country list " + CountryCodesPath + " cannot be read");
            return new();
        }
    }
}
