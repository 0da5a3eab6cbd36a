using System.Text.RegularExpressions;

namespace Tangloo.Engine.Storage;

/// <summary>A random id made once per installation. It has a file of its own so that it outlives a wipe of the settings.</summary>
public static partial class DeviceId
{
    private const string FileName = "device-id";

    /// <summary>Enough for the id and a line break or two; a longer file holds no id.</summary>
    private const int MostBytes = 80;

    private static string? _value;

    public static string Value => _value ??= ReadOrMake();

    private static string ReadOrMake()
    {
        if (Stored() is { } stored)
            return stored;

        var made = Guid.NewGuid().ToString("N");
        AtomicFile.TryWrite(DataFiles.PathOf(FileName), made);
        return made;
    }

    /// <summary>The stored id, when the file holds one: it goes to the servers and into the log.</summary>
    private static string? Stored()
    {
        try
        {
            var text = DataFiles.Read(FileName, MostBytes)?.Trim();
            return text != null && WellFormed().IsMatch(text) ? text : null;
        }
        catch (OversizedFileException)
        {
            return null;
        }
    }

    [GeneratedRegex("^[A-Za-z0-9._-]{1,64}$")]
    private static partial Regex WellFormed();
}
