namespace Tangloo.Drive.Driving;

/// <summary>Where a command writes its pictures, checked before the work that ends in them starts.</summary>
public static class OutputFiles
{
    /// <summary>Why the file cannot be written where it is named, or null when its folder stands.</summary>
    public static string? Problem(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        return Directory.Exists(folder) ? null : $"there is no folder {folder} for {file}";
    }

    /// <summary>Makes the folder when it is missing, or says in one line why it cannot be one.</summary>
    public static void PrepareFolder(string folder)
    {
        if (File.Exists(folder))
            throw new Desktop.LaunchException($"{folder} is a file; the pictures go into a folder.");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new Desktop.LaunchException($"The folder {folder} cannot be made ({error.Message.TrimEnd('.')}).");
        }
    }
}
