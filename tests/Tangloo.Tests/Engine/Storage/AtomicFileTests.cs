namespace Tangloo.Tests.StorageTests;

public class AtomicFileTests
{
    [Fact]
    public void TwoWritersOfOneFileEachGetTheirTextInWhole()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "shared.json");
        string[] texts = [new('a', 20_000), new('b', 30_000)];

        Parallel.For(0, 400, new ParallelOptions { MaxDegreeOfParallelism = 4 }, round => AtomicFile.Write(path, texts[round % 2]));

        Assert.Contains(File.ReadAllText(path), texts);
        Assert.Equal(["shared.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }
}
