using System.Text;
using System.Text.RegularExpressions;

namespace Tangloo.Engine.Storage;

/// <summary>Replaces a file so that a reader, or a crash, meets either the old text or the new one.</summary>
public static partial class AtomicFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A draft of its own for each write, so that two writers of one file never move each other's draft.
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8.GetBytes(text));

                // On the disk before the move, or a power cut could leave the new name on an empty file.
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Writes the file, or logs why it could not be written.</summary>
    public static bool TryWrite(string path, string text)
    {
        try
        {
            Write(path, text);
            return true;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Deletes the drafts that a game killed in the middle of a write left in the folder. Only for a folder that
    /// nothing else writes to at the time.
    /// </summary>
    public static void RemoveDrafts(string folder)
    {
        foreach (var draft in Directory.EnumerateFiles(folder, "*.tmp").Where(file => Draft().IsMatch(file)))
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception error) when (DataFiles.IsFileError(error))
            {
                Log.Warning($"Could not delete the draft {draft}: {error.Message}");
            }
        }
    }

    [GeneratedRegex(@"\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex Draft();
}
