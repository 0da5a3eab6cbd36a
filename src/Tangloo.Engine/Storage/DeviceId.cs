using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tangloo.Engine.Storage;

/// <summary>A random id made once per installation. It has a file of its own so that it outlives a wipe of the settings.</summary>
public static partial class DeviceId
{
    private const string FileName = "device-id";

    /// <summary>Enough for the id and a line break or two; a longer file holds no id.</summary>
    private const int MostBytes = 80;

    private const int MostCharsShown = 40;

    private static string? _value;

    public static string Value => _value ??= ReadOrMake();

    private static string ReadOrMake()
    {
        var (stored, found) = Stored();
        if (stored != null)
            return stored;

        var made = Guid.NewGuid().ToString("N");

        // The cloud copy is kept under the old id, so a replaced one is worth a word.
        if (found != null)
            Log.Warning($"The device-id file held {found}, which is no id; the new device id is {made}");
        AtomicFile.TryWrite(DataFiles.PathOf(FileName), made);
        return made;
    }

    /// <summary>
    /// The stored id, when the file holds one: it goes to the servers and into the log. Otherwise what the file held, or
    /// nothing when there is no file.
    /// </summary>
    private static (string? Id, string? Found) Stored()
    {
        try
        {
            if (DataFiles.Read(FileName, MostBytes) is not { } read)
                return (null, null);

            var text = read.Trim();
            return WellFormed().IsMatch(text) ? (text, null) : (null, Describe(read));
        }
        catch (OversizedFileException oversized)
        {
            return (null, $"{oversized.Size} bytes");
        }
    }

    /// <summary>The text as an escaped quotation, cut short, so that no byte of it can upset the log.</summary>
    private static string Describe(string text) => text.Length == 0 ? "nothing" : JsonSerializer.Serialize(Log.Clip(text, MostCharsShown));

    [GeneratedRegex("^[A-Za-z0-9._-]{1,64}$")]
    private static partial Regex WellFormed();
}
