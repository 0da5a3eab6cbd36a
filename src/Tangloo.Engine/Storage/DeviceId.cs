namespace Tangloo.Engine.Storage;

/// <summary>A random id made once per installation. It has a file of its own so that it outlives a wipe of the settings.</summary>
public static class DeviceId
{
    private const string FileName = "device-id";

    private static string? _value;

    public static string Value => _value ??= ReadOrMake();

    private static string ReadOrMake()
    {
        var stored = DataFiles.Read(FileName)?.Trim();
        if (!string.IsNullOrEmpty(stored))
            return stored;

        var made = Guid.NewGuid().ToString("N");
        AtomicFile.TryWrite(DataFiles.PathOf(FileName), made);
        return made;
    }
}
