namespace Tangloo.Tests.Engine.Storage;

public class DeviceIdTests
{
    [Theory]
    [InlineData("device-1", true)]
    [InlineData("3f2b8c1e9a7d4e6f8b0c1d2e3f4a5b6c\n", true)]
    [InlineData("", false)]
    [InlineData("two words", false)]
    [InlineData("../../etc", false)]
    [InlineData("id\"with\"quotes", false)]
    [InlineData("long", false)]
    public void AWellFormedStoredIdIsKeptAndAnyOtherReplaced(string stored, bool kept) => Isolated.Run(() =>
    {
        var path = DataFiles.PathOf("device-id");
        File.WriteAllText(path, stored == "long" ? new string('7', 10_000_000) : stored);

        var id = DeviceId.Value;

        if (kept)
        {
            Assert.Equal(stored.Trim(), id);
        }
        else
        {
            Assert.Matches("^[0-9a-f]{32}$", id);
            Assert.Equal(id, File.ReadAllText(path));
        }
    });
}
