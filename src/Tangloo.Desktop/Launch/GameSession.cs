/*
 * Starts the game in its constructor and shuts it down in Dispose. The device settings come first
 * because the lock, the log and the scene depend on them. Failures the player can mend, such as an
 * unwritable folder or an unknown scene, surface as LaunchException.
 */
using System.Globalization;
using Tangloo.Content;

namespace Tangloo.Desktop;

/// <summary>One run of the game, with or without a window. Game state is static, so a process has only one.</summary>
public sealed class GameSession : IDisposable
{
    private const string MainScene = "Mirewind";

    private readonly DataFolderLock _folderLock;
    private readonly LogFile _log;

    /// <param name="beforeFirstScene">Runs once the phone stands in, before the first scene starts asking it anything.</param>
    public GameSession(LaunchOptions options, bool headless, Action? beforeFirstScene = null)
    {
        using var context = MainThread.Enter();
        SetUpDevice(options, headless);
        _folderLock = DataFolderLock.Take(Device.DataFolder);
        // Only after the lock is held, or this could remove drafts that another running copy is
        // still writing.
        AtomicFile.RemoveDrafts(Device.DataFolder);
        _log = new LogFile(DataFiles.PathOf("game.log"));
        // Subscribes once _log exists, since WriteToLog uses it straight away.
        Log.Written += WriteToLog;
        Platform.Phone.Install();
        beforeFirstScene?.Invoke();
        GameContent.Register();
        LoadFirstScene(options.Scene ?? MainScene);
    }

    public void Dispose()
    {
        // The loop closes while the log still listens, so messages from closing are kept. The lock
        // goes last, when this session has finished with the folder.
        Loop.Close();
        Log.Written -= WriteToLog;
        _log.Dispose();
        _folderLock.Dispose();
    }

    /// <summary>
    /// Stamps entries with the game's clock, so a run with --now logs that time rather than the
    /// real one.
    /// </summary>
    private void WriteToLog(LogEntry entry) =>
        _log.Append($"{Device.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {entry}");

    private static void SetUpDevice(LaunchOptions options, bool headless)
    {
        Device.IsHeadless = headless;
        Device.DataFolder = PrepareDataFolder(options.DataDir ?? DefaultDataFolder());
        // A culture such as "en" names no region, so the region is then null rather than a guess.
        Device.Region = CultureInfo.CurrentCulture.Name.Contains('-') ? RegionInfo.CurrentRegion : null;
        if (options.Seed is { } seed)
            Rng.Seed(seed);

        // A headless game runs faster than the wall clock, so its own clock has to follow the frames.
        if (headless || options.Now != null)
            Device.SetClock(options.Now ?? DateTime.Now);
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder is missing; PrepareDataFolder creates it.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tangloo");

    private static string PrepareDataFolder(string folder)
    {
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            // An existing folder may still be read-only, which only creating a file reveals. The
            // test file vanishes when closed.
            File.Create(Path.Combine(folder, ".write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {folder} cannot be written. Choose another with --data-dir.");
        }
    }

    private static void LoadFirstScene(string name)
    {
        // Checked before loading, so a mistyped name gets the list of valid ones.
        if (!Scenes.Names.Contains(name))
            throw new LaunchException($"There is no scene named {name}. The scenes are: {string.Join(", ", Scenes.Names)}");
        Scenes.Load(name);
    }
}
