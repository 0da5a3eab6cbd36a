namespace Tangloo.Engine.Storage;

/// <summary>The files of the player's data folder.</summary>
public static class DataFiles
{
    public static string PathOf(string name) => Path.Combine(Device.DataFolder, name);

    /// <summary>The text of a data file, or null when there is no such file.</summary>
    public static string? Read(string name)
    {
        var path = PathOf(name);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
