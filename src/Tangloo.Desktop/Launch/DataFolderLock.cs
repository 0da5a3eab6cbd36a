namespace Tangloo.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder in use, where the two would save over each other. The lock is
/// a file held open; the system lets go of it when the game ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly FileStream _held;

    private DataFolderLock(FileStream held) => _held = held;

    /// <summary>A lock file that stands and is held elsewhere means another copy; anything else in its place is named.</summary>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException held) when (held.GetType() == typeof(IOException) && File.Exists(path))
        {
            throw new LaunchException($"The game is already running on the data folder {folder}. Close it, or choose another folder with --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The lock file {path} cannot be opened ({error.Message.TrimEnd('.')}). Remove it, or choose another folder with --data-dir.");
        }
    }

    public void Dispose() => _held.Dispose();
}
