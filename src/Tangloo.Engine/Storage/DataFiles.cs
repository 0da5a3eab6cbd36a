namespace Tangloo.Engine.Storage;

/// <summary>The files of the player's data folder.</summary>
public static class DataFiles
{
    public static string PathOf(string name) => Path.Combine(Device.DataFolder, name);

    /// <summary>The text of a data file, or null when there is no such file.</summary>
    /// <exception cref="OversizedFileException">The file is larger than <paramref name="mostBytes"/>.</exception>
    public static string? Read(string name, int mostBytes) => ReadPath(PathOf(name), mostBytes);

    /// <summary>
    /// The text of a file, or null when there is no such file. Only as much as the bound allows is ever read: a file
    /// past it is refused unread, however large it is.
    /// </summary>
    /// <exception cref="OversizedFileException">The file is larger than <paramref name="mostBytes"/>.</exception>
    public static string? ReadPath(string path, int mostBytes)
    {
        if (!File.Exists(path))
            return null;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.CanSeek && file.Length > mostBytes)
            throw new OversizedFileException(path, file.Length, mostBytes);

        // Read in pieces, as a file may grow while it is read, or tell no length at all.
        var bytes = new MemoryStream(file.CanSeek ? (int)file.Length : 0);
        var piece = new byte[64 * 1024];
        for (int read; (read = file.Read(piece)) > 0;)
        {
            if (bytes.Length + read > mostBytes)
                throw new OversizedFileException(path, bytes.Length + read, mostBytes);
            bytes.Write(piece, 0, read);
        }

        bytes.Position = 0;

        // As File.ReadAllText reads: UTF-8 unless a byte order mark says otherwise.
        using var reader = new StreamReader(bytes, System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>As <see cref="ReadPath"/>, but a file past the bound is logged and reads as null, for a reader that counts it as damaged.</summary>
    public static string? ReadWithin(string path, int mostBytes)
    {
        try
        {
            return ReadPath(path, mostBytes);
        }
        catch (OversizedFileException oversized)
        {
            Log.Error(oversized.Message);
            return null;
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
