/*
 * Covers the text packer, the screen classifier and the remote configuration store by calling them
 * directly, without a running game or a process of its own. The packer is checked in both
 * directions and against damaged input. The remote configuration test works on a shared instance,
 * so it keeps to a section name of its own.
 */
using System.IO.Compression;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class UtilityTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"Level\":3}")]
    [InlineData("毛线世界 — 欢迎")]
    public void PackedTextComesBackAsItWas(string text)
    {
        var packed = Compress64Utils.Compress(text);
        Assert.Equal(text, Compress64Utils.Decompress(packed));
        // Unpacking with the platform's own gzip reader proves that the pack is Base64 over plain
        // gzip holding UTF-8 text, not just something the two methods agree on.
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(packed)), CompressionMode.Decompress);
        Assert.Equal(text, new StreamReader(gzip).ReadToEnd());
    }

    [Fact]
    public void TextThatIsNoPackFails()
    {
        // The asterisk is outside the Base64 alphabet, so decoding fails first; the four bytes
        // decode well but carry no gzip header, which gives the other exception.
        Assert.Throws<FormatException>(() => Compress64Utils.Decompress("not*base64"));
        Assert.Throws<InvalidDataException>(() => Compress64Utils.Decompress(Convert.ToBase64String([1, 2, 3, 4])));
    }

    [Fact]
    public void APackCutShortOrWithBytesAddedFails()
    {
        var whole = Convert.FromBase64String(Compress64Utils.Compress("{\"Level\":37,\"Score\":36,\"CoinNum\":1234}"));
        // Gzip ends with eight bytes of checksum and length, so the longest cuts lose only those
        // and must still be refused.
        for (var length = 1; length < whole.Length; length++)
            Assert.ThrowsAny<InvalidDataException>(() => Compress64Utils.Decompress(Convert.ToBase64String(whole[..length])));
        Assert.ThrowsAny<InvalidDataException>(() => Compress64Utils.Decompress(Convert.ToBase64String([.. whole, 0])));
    }

    /// <summary>
    /// The class does not simply rise with height over width: 2.0 gives 2, 2.2 gives 1 and about
    /// 2.22 gives 4.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 4)]
    [InlineData(1920, 1080, 1)]
    [InlineData(2048, 1536, 0)]
    [InlineData(2160, 1080, 2)]
    [InlineData(2376, 1080, 1)]
    [InlineData(1500, 1000, 1)]
    public void TheScreenClassFollowsItsShape(float height, float width, int expected) =>
        Assert.Equal(expected, DeviceInfo.ClassOf(height, width));

    [Fact]
    public void RemoteValuesAccumulateAndTheFirstListenerHearsAtOnce()
    {
        var config = RemoteConfigManager.Inst;
        var heard = new List<string>();
        void Listen(Dictionary<string, object?> values) => heard.Add(string.Join(",", values.Keys));

        // The listener is called during registration, when the section is still empty, which
        // accounts for the leading "" in the expected list.
        config.AddConfigUpdateListener("remote test", Listen, true);
        config.TriggerConfigUpdate("remote test", new() { ["logic_test"] = "b" });
        config.TriggerConfigUpdate("remote test", new() { ["streak_open"] = true });
        Assert.Equal(["", "logic_test", "logic_test,streak_open"], heard);

        // Each use of Listen makes a new delegate, but delegates with the same target and method
        // are equal, so removal finds it.
        config.RemoveConfigUpdateListener("remote test", Listen);
        config.TriggerConfigUpdate("remote test", new() { ["logic_test"] = "c" });
        Assert.Equal(3, heard.Count);
        // Values go on being stored after the last listener has left.
        Assert.Equal("c", config.remoteConfigData["remote test"]["logic_test"]);
    }
}
