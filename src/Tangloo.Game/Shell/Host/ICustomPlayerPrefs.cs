using System.Diagnostics.CodeAnalysis;

namespace Tangloo.Game.Shell;

/// <summary>
/// The flat settings store every feature saves through: 32-bit integers and texts by key, the caller's default for a
/// missing key, values kept exactly as written.
/// </summary>
public interface ICustomPlayerPrefs
{
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue);

    bool HasKey(string key);

    void DeleteAll();
}
