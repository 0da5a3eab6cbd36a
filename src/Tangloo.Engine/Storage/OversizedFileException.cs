namespace Tangloo.Engine.Storage;

/// <summary>A data file larger than anything the game writes there: it is damaged, and it is not read.</summary>
public sealed class OversizedFileException(string path, long size, long mostBytes)
    : IOException($"{path} is {size} bytes, more than the {mostBytes} it may hold")
{
    public string FilePath { get; } = path;

    /// <summary>The size found, or as much as was read when the file grew past the bound while being read.</summary>
    public long Size { get; } = size;
}
