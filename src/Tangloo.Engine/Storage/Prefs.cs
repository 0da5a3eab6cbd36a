using System.Diagnostics.CodeAnalysis;

namespace Tangloo.Engine.Storage;

/// <summary>The settings store: integers and texts by key. Changes reach the disk at the end of their frame.</summary>
public static class Prefs
{
    /// <summary>How long a store that could not be written waits before it tries again.</summary>
    private const double RetrySeconds = 2;

    private static Dictionary<string, object>? _values;
    private static Dictionary<string, object>? _spare;
    private static bool _changed;
    private static double _retryAt;

    private static Dictionary<string, object> Values => _values ?? Load();

    private static PrefsFile File => new(Device.DataFolder);

    /// <summary>The last write did not reach the disk; the changes are kept and written when it has room again.</summary>
    public static bool IsFailing { get; private set; }

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>The text the spare copy held under the key as the game started, for a value that turns out damaged.</summary>
    public static string? GetSpareString(string key)
    {
        _ = Values;
        return _spare!.GetValueOrDefault(key) as string;
    }

    public static void DeleteKey(string key) => _changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        _spare!.Clear();
        _changed = true;
    }

    /// <summary>Writes pending changes now; after a failed write, once its pause is over, or at the last flush.</summary>
    public static void Flush(bool isLast = false)
    {
        if (!_changed || (IsFailing && !isLast && Time.UnscaledNow < _retryAt))
            return;

        IsFailing = !File.Save(Values);
        _changed = IsFailing;
        _retryAt = Time.UnscaledNow + RetrySeconds;
    }

    private static Dictionary<string, object> Load()
    {
        // The spare is read before the first save can replace it.
        var file = File;
        _values = file.Load();
        _spare = file.LoadSpare() ?? [];
        return _values;
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;

        Values[key] = value;
        _changed = true;
    }
}
