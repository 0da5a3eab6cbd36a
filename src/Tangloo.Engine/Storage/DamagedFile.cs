namespace Tangloo.Engine.Storage;

/// <summary>Keeps a file that could not be read out of the way, under the first free name "NAME.damaged-N", for a look later.</summary>
public static class DamagedFile
{
    /// <summary>Moves the file aside and says where it went, or why it stayed.</summary>
    public static string MoveAside(string path)
    {
        var aside = NameOf(path, FreeNumber(path));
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

    /// <summary>The number of the first name "NAME.damaged-N" that no file has yet.</summary>
    public static int FreeNumber(string path)
    {
        var number = 1;
        while (File.Exists(NameOf(path, number)))
            number++;
        return number;
    }

    public static string NameOf(string path, int number) => $"{path}.damaged-{number}";
}
