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

    public static DataFolderLock Take(string folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            throw new LaunchException($"The game is already running on the data folder {folder}. Close it, or choose another folder with --data-dir.");
        }
    }

    public void Dispose() => _held.Dispose();
}
