/*
 * Checks that files are replaced whole. Writers racing for one path must leave one complete text
 * and no drafts, and starting a game must clear drafts left by a killed write without touching
 * similar names.
 */
namespace Tangloo.Tests.Engine.Storage;

public class AtomicFileTests
{
    [Fact]
    public void TwoWritersOfOneFileEachGetTheirTextInWhole()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "shared.json");
        // The lengths differ, so a mixture of the two or a leftover tail matches neither text.
        string[] texts = [new('a', 20_000), new('b', 30_000)];

        Parallel.For(0, 400, new ParallelOptions { MaxDegreeOfParallelism = 4 }, round => AtomicFile.Write(path, texts[round % 2]));

        Assert.Contains(File.ReadAllText(path), texts);
        Assert.Equal(["shared.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void TheGameStartsByDeletingTheDraftsOfAKilledWriteAndNothingElse()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // A draft is the target's name, 32 hex digits and .tmp; the names below lack the digits
        // and must survive.
        string[] drafts = ["prefs.json.0123456789abcdef0123456789abcdef.tmp", "device-id.fedcba9876543210fedcba9876543210.tmp"];
        string[] others = ["notes.tmp", "prefs.json.tmp"];
        foreach (var name in drafts.Concat(others))
            File.WriteAllText(Path.Combine(path, name), "{");

        Isolated.Run(() =>
        {
            using var game = new TestGame("Showcase", path);
        });

        Assert.All(drafts, name => Assert.False(File.Exists(Path.Combine(path, name)), name));
        Assert.All(others, name => Assert.True(File.Exists(Path.Combine(path, name)), name));
    }
}
