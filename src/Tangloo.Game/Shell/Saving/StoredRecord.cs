using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Game.Shell;

/// <summary>
/// The player record as the store holds it, checked before the cloud save or the game reads it. A text that does not
/// read whole is kept aside and the spare copy's record takes its place; without one, the record counts as absent, so
/// that the start-up pull can restore the cloud copy. A record made anew is marked until a pull has been answered, so
/// that it never goes over a cloud copy that it has not seen.
/// </summary>
internal static class StoredRecord
{
    private const string UnpulledKey = "PLAYER_DATA_UNPULLED";

    /// <summary>There is a record to start from, and the cloud copy has no say over it.</summary>
    public static bool IsSettled => Mended(out _) != null && !Prefs.HasKey(UnpulledKey);

    /// <summary>
    /// The stored text, whole or at least an object to salvage fields from, after the spare had its turn; null when the
    /// store holds no record. <paramref name="whole"/> is the record read from it when it reads whole.
    /// </summary>
    public static string? Mended(out PlayerData? whole)
    {
        whole = null;
        var text = Prefs.GetString(GlobalData.PlayerDataKey, null);
        if (string.IsNullOrEmpty(text))
            return null;
        if (Json.TryRead(text, out whole))
            return text;

        KeepAside(text);
        if (Prefs.GetSpareString(GlobalData.PlayerDataKey) is { } spare && Json.TryRead(spare, out whole))
        {
            Log.Warning("GlobalData-->存档无法读取，使用备份存档");
            Prefs.SetString(GlobalData.PlayerDataKey, spare);
            return spare;
        }

        return IsObject(text) ? text : null;
    }

    /// <summary>Marks a record made without the cloud copy's word, or clears the mark once a pull was answered.</summary>
    public static void MarkUnpulled(bool isUnpulled)
    {
        if (isUnpulled)
            Prefs.SetInt(UnpulledKey, 1);
        else
            Prefs.DeleteKey(UnpulledKey);
    }

    /// <summary>Nothing the player had is thrown away: the text waits under a key of its own.</summary>
    private static void KeepAside(string text)
    {
        if (Prefs.GetString(GlobalData.DamagedPlayerDataKey, null) == text)
            return;

        Log.Error($"GlobalData-->存档无法读取，已另存为 {GlobalData.DamagedPlayerDataKey}");
        Prefs.SetString(GlobalData.DamagedPlayerDataKey, text);
    }

    private static bool IsObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
