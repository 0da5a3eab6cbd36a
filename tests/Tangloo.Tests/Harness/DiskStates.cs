namespace Tangloo.Tests.Harness;

/// <summary>
/// What a kill of the game would leave in its data folder, kept every tenth of a second of play. The game writes each
/// file whole, by rename, and its store once a frame, so the folder between two frames is what a kill finds.
/// </summary>
public sealed class DiskStates(string folder)
{
    public const string KillsFolder = "kills";
    public const string DecidedFile = "decided.txt";

    private const int FramesApart = 6;

    private readonly List<Dictionary<string, byte[]>> _states = [];
    private int _frames;

    public int Count => _states.Count;

    /// <summary>The index the next state kept will have.</summary>
    public int Next => _states.Count;

    /// <summary>For <see cref="TestGame.AfterFrame"/>.</summary>
    public void AfterFrame()
    {
        if (_frames++ % FramesApart == 0)
            Keep();
    }

    /// <summary>Keeps the folder as it is now, whatever the count of frames.</summary>
    public void Keep() => _states.Add(Directory.EnumerateFiles(folder).Where(IsKept).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));

    /// <summary>Drops the states kept so far, so that the next one is the first.</summary>
    public void Restart()
    {
        _states.Clear();
        _frames = 1;
        Keep();
    }

    /// <summary>
    /// Each state in a folder of its own below the root's "kills", named by its index, and the index of the first state
    /// kept after the game decided what the test watches.
    /// </summary>
    public void WriteAll(string root, int decided)
    {
        File.WriteAllText(Path.Combine(root, DecidedFile), decided.ToString(System.Globalization.CultureInfo.InvariantCulture));
        root = Path.Combine(root, KillsFolder);
        for (int index = 0; index < _states.Count; index++)
        {
            var state = Directory.CreateDirectory(Path.Combine(root, Name(index))).FullName;
            foreach (var (name, bytes) in _states[index])
                File.WriteAllBytes(Path.Combine(state, name), bytes);
        }
    }

    public static string Name(int index) => index.ToString("D4", System.Globalization.CultureInfo.InvariantCulture);

    // The logs and the lock say nothing of the record, and the logs are large.
    private static bool IsKept(string path) =>
        Path.GetFileName(path) is not (".lock" or "game.log" or "game.log.old" or "analytics.jsonl" or "analytics.jsonl.old")
        && !path.EndsWith(".tmp", StringComparison.Ordinal);
}
