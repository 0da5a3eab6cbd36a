namespace Tangloo.Engine.Storage;

/// <summary>What the settings store does to the disk. A test puts a disk that is full in its place.</summary>
public class DataDisk
{
    // No space left on the device, or no more of the user's quota, as Linux, macOS and Windows tell it.
    private static readonly int[] OutOfRoomCodes = [28, 122, 69, 0x70, 0x27];

    public static DataDisk Current { get; set; } = new();

    /// <summary>Replaces the file whole, or logs why it could not. A disk without room first gives up the logs' room.</summary>
    public virtual bool TryWrite(string path, string text)
    {
        try
        {
            Write(path, text);
            return true;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            if (IsOutOfRoom(error) && LogFile.GiveUpSpace() is > 0 and var freed && TryAgain(path, text, freed))
                return true;

            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <exception cref="IOException">The copy could not be made.</exception>
    public virtual void Copy(string from, string to) => File.Copy(from, to);

    public static bool IsOutOfRoom(Exception error) => error is IOException && OutOfRoomCodes.Contains(error.HResult & 0xFFFF);

    /// <exception cref="IOException">The file could not be written.</exception>
    protected virtual void Write(string path, string text) => AtomicFile.Write(path, text);

    private bool TryAgain(string path, string text, long freed)
    {
        try
        {
            Write(path, text);
            Log.Warning($"The disk was full: the logs gave up {freed} bytes so that {Path.GetFileName(path)} could be saved");
            return true;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"Could not write {path}, even with the logs emptied: {error.Message}");
            return false;
        }
    }
}
