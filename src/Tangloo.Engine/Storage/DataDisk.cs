namespace Tangloo.Engine.Storage;

/// <summary>What the settings store does to the disk. A test puts a disk that is full in its place.</summary>
public class DataDisk
{
    public static DataDisk Current { get; set; } = new();

    /// <summary>Replaces the file whole, or logs why it could not.</summary>
    public virtual bool TryWrite(string path, string text) => AtomicFile.TryWrite(path, text);

    /// <exception cref="IOException">The copy could not be made.</exception>
    public virtual void Copy(string from, string to) => File.Copy(from, to);
}
