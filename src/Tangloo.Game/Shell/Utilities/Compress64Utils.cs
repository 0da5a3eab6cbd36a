using System.IO.Compression;
using System.Text;

namespace Tangloo.Game.Shell;

/// <summary>Packs a text into gzip written as Base64, and back. Failures reach the caller.</summary>
public static class Compress64Utils
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Compress(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Utf8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The bytes are not a whole gzip stream.</exception>
    public static string Decompress(string compressedText)
    {
        using var packed = new MemoryStream(Convert.FromBase64String(compressedText));
        using var gzip = new GZipStream(packed, CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return Utf8.GetString(plain.ToArray());
    }
}
