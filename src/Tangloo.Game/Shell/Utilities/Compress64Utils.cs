using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Tangloo.Game.Shell;

/// <summary>Packs a text into gzip written as Base64, and back. Failures reach the caller.</summary>
public static class Compress64Utils
{
    /// <summary>A header of ten bytes, an empty block of two and a trailer of eight.</summary>
    private const int MinimumLength = 20;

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
        var bytes = Convert.FromBase64String(compressedText);

        // Packing an empty text writes no bytes at all.
        if (bytes.Length == 0)
            return "";

        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);

        // Inflating a stream that was cut short gives what it got so far, without a word: only the trailer tells.
        var text = plain.GetBuffer().AsSpan(0, (int)plain.Length);
        if (!EndsWithTrailerOf(bytes, text))
            throw new InvalidDataException("The packed text is not a whole gzip stream.");
        return Utf8.GetString(text);
    }

    /// <summary>The last eight bytes are the checksum and the length of exactly this text.</summary>
    private static bool EndsWithTrailerOf(byte[] packed, ReadOnlySpan<byte> text) =>
        packed.Length >= MinimumLength
        && BinaryPrimitives.ReadUInt32LittleEndian(packed.AsSpan(packed.Length - 8)) == GzipChecksum.Of(text)
        && BinaryPrimitives.ReadUInt32LittleEndian(packed.AsSpan(packed.Length - 4)) == (uint)text.Length;
}
