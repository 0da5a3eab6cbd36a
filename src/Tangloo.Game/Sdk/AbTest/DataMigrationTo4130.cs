using System.Globalization;
using System.Text.Json.Nodes;

namespace Tangloo.Game.Sdk;

/// <summary>Hands what an older A/B library left behind to the native side, once: a stored group id and a cache file.</summary>
public static class DataMigrationTo4130
{
    private const string GroupIdKey = "abtest-v4-groupId";
    private const string CacheFile = "abtest_cache_config_v4";

    /// <summary>The old library cached a group and its remote switches, a few kilobytes; four megabytes is none of its.</summary>
    private const int MostCacheBytes = 4 * 1024 * 1024;

    public static void MigrateData(IABTestPlatform platform)
    {
        int groupId = -1;
        if (Prefs.HasKey(GroupIdKey))
        {
            groupId = Prefs.GetInt(GroupIdKey, 0);
            Prefs.DeleteKey(GroupIdKey);
            Prefs.Flush();
        }

        var cached = ReadCache();
        var groupText = groupId.ToString(CultureInfo.InvariantCulture);
        if (cached != null)
        {
            if (groupId >= 0)
                cached["groupId"] = groupText;
            platform.MigrateData(cached.ToJsonString());
        }
        else if (groupId >= 0)
        {
            platform.MigrateData(new JsonObject { ["groupId"] = groupText }.ToJsonString());
        }
    }

    private static JsonObject? ReadCache()
    {
        try
        {
            var path = DataFiles.PathOf(CacheFile);
            if (DataFiles.ReadPath(path, MostCacheBytes) is not { } text)
                return null;
            var cached = JsonNode.Parse(text) as JsonObject;
            if (cached != null)
                File.Delete(path);
            return cached;
        }
        catch (Exception)
        {
            // An old cache that cannot be read is of no use; the library starts without it.
            return null;
        }
    }
}
