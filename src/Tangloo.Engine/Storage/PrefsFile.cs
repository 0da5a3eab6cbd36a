using System.Text.Json;

namespace Tangloo.Engine.Storage;

/// <summary>The settings store on disk: one flat JSON object, and a spare copy to fall back on should it be damaged.</summary>
public sealed class PrefsFile(string folder)
{
    /// <summary>
    /// A record of the whole game with every panel's switches is some tens of kilobytes; sixteen megabytes is past
    /// anything play makes, and a file that large is damaged and is not read.
    /// </summary>
    public const int MostBytes = 16 * 1024 * 1024;

    private readonly string _path = Path.Combine(folder, "prefs.json");

    private string SparePath => _path + ".bak";

    public Dictionary<string, object> Load()
    {
        if (File.Exists(_path))
        {
            if (Parse(_path) is { } values)
                return values;

            Log.Error(SetAside() is { } aside
                ? $"The settings file is damaged; it is kept as {aside} and the last good copy is used."
                : "The settings file is damaged and could not be set aside; the last good copy is used.");
        }
        else if (Directory.Exists(_path))
            Log.Error($"The settings file {_path} is a folder, so nothing can be saved until it is moved away; the last good copy is used.");
        else if (File.Exists(SparePath))
            Log.Error("The settings file is missing; the last good copy is used.");
        else
            return [];

        var recovered = LoadSpare() ?? [];
        Disk.TryWrite(_path, Json.Write(recovered, indented: true));
        return recovered;
    }

    /// <summary>The spare copy's values, or null when it is missing or damaged.</summary>
    public Dictionary<string, object>? LoadSpare() => Parse(SparePath);

    /// <summary>Writes the file and then its spare. Tells whether the file was written.</summary>
    public bool Save(Dictionary<string, object> values)
    {
        var text = Json.Write(values, indented: true);
        if (!Disk.TryWrite(_path, text))
            return false;

        Disk.TryWrite(SparePath, text);
        return true;
    }

    private static DataDisk Disk => DataDisk.Current;

    private static Dictionary<string, object>? Parse(string path)
    {
        if (Read(path) is not { } text || !Json.TryRead<Dictionary<string, JsonElement>>(text, out var entries))
            return null;

        var values = new Dictionary<string, object>();
        foreach (var (key, entry) in entries)
        {
            if (entry.ValueKind == JsonValueKind.String)
                values[key] = entry.GetString()!;
            else if (entry.ValueKind == JsonValueKind.Number && entry.TryGetInt32(out var number))
                values[key] = number;
            else
                return null;
        }

        return values;
    }

    /// <summary>A file that cannot be read counts as damaged.</summary>
    private static string? Read(string path)
    {
        try
        {
            return DataFiles.ReadPath(path, MostBytes);
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Copies the damaged file aside, once: a file that could not be replaced is found again at the next start, and its
    /// copy is there already. Gives the copy's path, or null when no copy could be made.
    /// </summary>
    private string? SetAside()
    {
        var number = DamagedFile.FreeNumber(_path);
        var aside = DamagedFile.NameOf(_path, number);
        if (IsOversized(_path))
            return MoveAside(aside);
        if (number > 1 && SameBytes(_path, DamagedFile.NameOf(_path, number - 1)))
            return DamagedFile.NameOf(_path, number - 1);

        // Copied, not moved: a crash before the repair must not look like a first start.
        try
        {
            Disk.Copy(_path, aside);
            return aside;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"Could not copy {_path} aside: {error.Message}");
            TryDelete(aside);
            return null;
        }
    }

    /// <summary>A file past the bound is moved, as a copy would cost its whole size again; the spare stands in for it.</summary>
    private string? MoveAside(string aside)
    {
        try
        {
            File.Move(_path, aside);
            return aside;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"Could not move {_path} aside: {error.Message}");
            return null;
        }
    }

    private static bool IsOversized(string path)
    {
        try
        {
            return new FileInfo(path).Length > MostBytes;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            return false;
        }
    }

    private static bool SameBytes(string one, string other)
    {
        try
        {
            return new FileInfo(one).Length == new FileInfo(other).Length
                && File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other));
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>A copy cut short by a full disk is no copy.</summary>
    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"Could not delete {path}: {error.Message}");
        }
    }
}
