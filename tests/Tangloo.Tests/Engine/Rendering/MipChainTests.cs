namespace Tangloo.Tests.Engine.Rendering;

public class MipChainTests
{
    /// <summary>
    /// The card samples every level down to one pixel, so a chain that stops early or sizes a level wrongly draws black.
    /// The chain is written over a dirty buffer and must stay within its size.
    /// </summary>
    [Theory]
    [InlineData(4, 4, new[] { 4, 4, 2, 2, 1, 1 })]
    [InlineData(5, 3, new[] { 5, 3, 2, 1, 1, 1 })]
    [InlineData(1, 4, new[] { 1, 4, 1, 2, 1, 1 })]
    [InlineData(1, 1, new[] { 1, 1 })]
    public void EveryLevelHalvesDownToOnePixel(int width, int height, int[] sizes)
    {
        int size = MipChain.Size(width, height, out int levels);
        Assert.Equal(sizes.Length / 2, levels);
        Assert.Equal(Enumerable.Range(0, levels).Sum(level => sizes[2 * level] * sizes[2 * level + 1] * 4), size);

        var picture = Enumerable.Range(0, width * height * 4).Select(i => (byte)(i * 37 % 256)).ToArray();
        var chain = Enumerable.Repeat((byte)99, size + 8).ToArray();
        MipChain.Write(picture, width, height, chain);
        Assert.Equal(picture, chain[..picture.Length]);
        Assert.All(chain[size..], value => Assert.Equal(99, value));
    }

    [Fact]
    public void EachPixelIsTheRoundedMeanOfTheFourAboveIt()
    {
        // Two by two: opaque red, clear, half-covered premultiplied white, and opaque blue.
        byte[] picture = [255, 0, 0, 255, 0, 0, 0, 0, 128, 128, 128, 128, 0, 0, 255, 255];
        var chain = new byte[MipChain.Size(2, 2, out _)];
        MipChain.Write(picture, 2, 2, chain);
        Assert.Equal([96, 32, 96, 160], chain[16..]);

        // One pixel wide: the lone column is read twice, so the mean is of the two rows alone.
        byte[] column = [200, 0, 0, 255, 0, 100, 0, 255];
        chain = new byte[MipChain.Size(1, 2, out _)];
        MipChain.Write(column, 1, 2, chain);
        Assert.Equal([100, 50, 0, 255], chain[8..]);
    }
}
