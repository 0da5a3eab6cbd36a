/*
 * Checks how the device id is read from its file or made anew. A well-formed stored id is kept
 * silently, anything else is replaced by 32 hex digits with one warning that quotes what was
 * found, and a missing file gives a new id without a warning.
 */
namespace Tangloo.Tests.Engine.Storage;

public class DeviceIdTests
{
    /// <summary>
    /// A null second value means that the stored id is kept; otherwise it is the wording the
    /// warning must use, with control characters and quotes escaped.
    /// </summary>
    [Theory]
    [InlineData("device-1", null)]
    [InlineData("3f2b8c1e9a7d4e6f8b0c1d2e3f4a5b6c\n", null)]
    [InlineData("", "nothing")]
    [InlineData(" \n", "\" \\n\"")]
    [InlineData("two words", "\"two words\"")]
    [InlineData("../../etc", "\"../../etc\"")]
    [InlineData("id\"with\"quotes", "\"id\\u0022with\\u0022quotes\"")]
    [InlineData("\u0000\u0007\u001b[2J", "\"\\u0000\\u0007\\u001B[2J\"")]
    [InlineData("long", "10000000 bytes")]
    public void AWellFormedStoredIdIsKeptAndAnyOtherReplacedWithAWarningOfWhatWasFound(string stored, string? found) => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var path = DataFiles.PathOf("device-id");
        // "long" stands for ten million digits, which the warning must report by size and not
        // quote.
        File.WriteAllText(path, stored == "long" ? new string('7', 10_000_000) : stored);

        var id = DeviceId.Value;

        if (found == null)
        {
            // Surrounding white space is tolerated, as in the case ending with a newline.
            Assert.Equal(stored.Trim(), id);
            Assert.DoesNotContain(log.Entries, entry => entry.Level == LogLevel.Warning);
        }
        else
        {
            Assert.Matches("^[0-9a-f]{32}$", id);
            Assert.Equal(id, File.ReadAllText(path));
            Assert.Equal([$"The device-id file held {found}, which is no id; the new device id is {id}"],
                log.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
        }
    });

    [Fact]
    public void TheFirstIdIsMadeWithoutAWord() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        Assert.Matches("^[0-9a-f]{32}$", DeviceId.Value);
        Assert.DoesNotContain(log.Entries, entry => entry.Level == LogLevel.Warning);
    });
}
