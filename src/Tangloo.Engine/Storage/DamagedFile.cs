namespace Tangloo.Engine.Storage;

/// <summary>Keeps a file that could not be read out of the way, under the first free name "NAME.damaged-N", for a look later.</summary>
public static class DamagedFile
{
    /// <summary>Moves the file aside and says where it went, or why it stayed.</summary>
    public static string MoveAside(string path)
    {
        var aside = FreeName(path);
        try
        {
            File.Move(path, aside);
            return $"it is kept as {aside}";
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            return $"it cannot be moved aside ({error.Message})";
        }
    }

    private static string FreeName(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        return $"{path}.damaged-{number}";
    }
}
