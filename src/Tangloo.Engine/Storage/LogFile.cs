namespace Tangloo.Engine.Storage;

/// <summary>A text log of bounded size: when it is full it becomes the ".old" file and a new one begins.</summary>
public sealed class LogFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private StreamWriter? _writer;
    private bool _broken;

    public void Append(string line)
    {
        if (_broken)
            return;

        try
        {
            _writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
            _writer.WriteLine(line);
            if (_writer.BaseStream.Position >= maxBytes)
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
        File.Move(path, path + ".old", overwrite: true);
    }
}
