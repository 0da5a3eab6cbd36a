namespace Tangloo.Engine.Storage;

/// <summary>What the settings store does to the disk. A test puts a disk that is full in its place.</summary>
public class DataDisk
{
    public static DataDisk Current { get; set; } = new();

    /// <summary>Replaces the file whole, or logs why it could not.</summary>
    public virtual bool TryWrite(string path, string text)
    {
        try
        {
            Write(path, text);
            return true;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <exception cref="IOException">The copy could not be made.</exception>
    public virtual void Copy(string from, string to) => File.Copy(from, to);

    /// <exception cref="IOException">The file could not be written.</exception>
    protected virtual void Write(string path, string text) => AtomicFile.Write(path, text);
}
