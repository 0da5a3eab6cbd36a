namespace Tangloo.Engine.Rendering;

/// <summary>A picture of known size, painted only when something draws it: premultiplied RGBA, rows from the top.</summary>
public class Texture(int width, int height, Func<byte[]> paint) : Asset
{
    public static Texture White { get; } = new(1, 1, () => [255, 255, 255, 255]);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Mipmaps { get; init; } = true;
    public bool Repeats { get; init; }
    public int Version { get; private set; }

    public byte[] Paint() => paint();

    /// <summary>Has the picture painted again before it is next drawn.</summary>
    public void MarkChanged() => Version++;
}
