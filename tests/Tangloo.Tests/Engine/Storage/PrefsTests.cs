/*
 * Checks that saved settings survive a killed process and a truncated file. The first test
 * repeatedly starts a process that saves without end, kills it at a varying moment and loads what
 * is left; the second cuts the file in half and expects the spare copy.
 */
namespace Tangloo.Tests.Engine.Storage;

public class PrefsTests
{
    [Fact]
    public void AKilledGameLeavesEitherTheOldOrTheNewState()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        // A fixed seed repeats the same delays, though where in a save the kill lands still
        // varies.
        var random = new Random(7);
        for (var kill = 0; kill < 5; kill++)
        {
            var game = Isolated.Start(() => WriteForever(folder));
            // Waits only in the first round; later ones find the file of the round before.
            WaitFor(Path.Combine(folder, "prefs.json"));
            Thread.Sleep(random.Next(50, 400));
            game.Kill();
            game.Finish();

            var values = new PrefsFile(folder).Load();
            // Both values are set before each flush, so a state mixed from two saves would show as
            // a mismatch.
            Assert.Equal(values["count"], int.Parse((string)values["count as text"], System.Globalization.CultureInfo.InvariantCulture));
            Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        }
    }

    [Fact]
    public void ATruncatedFileIsSetAsideAndTheLastGoodCopyUsed()
    {
        using var data = new TempFolder();
        var file = new PrefsFile(data.Path);
        file.Save(new() { ["Level"] = 3, ["Name"] = "Wren" });
        var path = Path.Combine(data.Path, "prefs.json");
        var whole = File.ReadAllText(path);
        File.WriteAllText(path, whole[..(whole.Length / 2)]);

        var values = file.Load();

        Assert.Equal(3, values["Level"]);
        Assert.Equal("Wren", values["Name"]);
        Assert.Equal(whole[..(whole.Length / 2)], File.ReadAllText(path + ".damaged-1"));
        Assert.Equal(values, new PrefsFile(data.Path).Load());
    }

    private static void WriteForever(string folder)
    {
        Device.DataFolder = folder;
        var start = Prefs.GetInt("count");
        for (var count = start + 1; ; count++)
        {
            Prefs.SetInt("count", count);
            Prefs.SetString("count as text", $"{count}");
            Prefs.Flush();
        }
    }

    /// <summary>
    /// Gives up without an error after 600 tries of 50 ms, about 30 seconds.
    /// </summary>
    private static void WaitFor(string path)
    {
        for (var tries = 0; !File.Exists(path) && tries < 600; tries++)
            Thread.Sleep(50);
    }
}
