using System.Diagnostics.CodeAnalysis;

namespace Tangloo.Game.Shell;

/// <summary>The settings store of this machine. It holds nothing itself, so every copy sees the same keys.</summary>
public sealed class VeltPlayerPrefs : ICustomPlayerPrefs
{
    public int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public void SetString(string key, string value) => Prefs.SetString(key, value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => Prefs.GetString(key, defaultValue);

    public bool HasKey(string key) => Prefs.HasKey(key);

    public void DeleteAll() => Prefs.DeleteAll();
}
