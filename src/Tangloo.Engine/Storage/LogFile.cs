namespace Tangloo.Engine.Storage;

/// <summary>
/// A text log of bounded size, across sessions: when it is half full it becomes the ".old" file, which it replaces, and a
/// new one begins, so that both together keep within the bound. A save that finds the disk full takes their room first.
/// </summary>
public sealed class LogFile : IDisposable
{
    private static readonly List<WeakReference<LogFile>> Logs = [];

    private readonly string _path;
    private readonly long _turnAt;
    private StreamWriter? _writer;
    private bool _broken;

    public LogFile(string path, long maxBytes = 1 << 20)
    {
        (_path, _turnAt) = (path, Math.Max(1, maxBytes / 2));
        lock (Logs)
            Logs.Add(new WeakReference<LogFile>(this));
    }

    private string OldPath => _path + ".old";

    /// <summary>Empties every log of the game, for a save that found no room. Tells how many bytes it freed.</summary>
    public static long GiveUpSpace()
    {
        List<LogFile> logs;
        lock (Logs)
        {
            Logs.RemoveAll(log => !log.TryGetTarget(out _));
            logs = [.. Logs.Select(log => log.TryGetTarget(out var open) ? open : null).OfType<LogFile>()];
        }

        return logs.Sum(log => log.Empty());
    }

    public void Append(string line)
    {
        if (_broken)
            return;

        try
        {
            _writer ??= new StreamWriter(_path, append: true) { AutoFlush = true };
            _writer.WriteLine(line);
            if (_writer.BaseStream.Position >= _turnAt)
                TurnOver();
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            // There is nowhere left to report this, and the game is more important than its log.
            _broken = true;
            Dispose();
        }
    }

    /// <summary>Closes the file. What a full disk kept from it is dropped: closing would only try to write it again.</summary>
    public void Dispose()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            _broken = true;
        }

        _writer = null;
    }

    private void TurnOver()
    {
        Dispose();
        File.Move(_path, OldPath, overwrite: true);
    }

    /// <summary>Deletes both files; the log goes on afresh, as a disk with room again takes it.</summary>
    private long Empty()
    {
        Dispose();
        long freed = 0;
        foreach (var file in new[] { OldPath, _path })
        {
            try
            {
                var info = new FileInfo(file);
                if (!info.Exists)
                    continue;

                long length = info.Length;
                info.Delete();
                freed += length;
            }
            catch (Exception error) when (DataFiles.IsFileError(error))
            {
                // A log that cannot be deleted keeps its room; the others may free enough.
            }
        }

        _broken = false;
        return freed;
    }
}
