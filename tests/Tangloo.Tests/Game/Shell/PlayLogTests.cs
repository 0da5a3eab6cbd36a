/*
 * Checks the log of won levels that LogSystem keeps both in Prefs and in a file of the data
 * folder. Entries go through CreateNewLogEntry, AddVideoTime and SaveCurrentLogEntry in that
 * order, and only the last of these stores them. The tests read the result back from the two
 * places.
 */
using Tangloo.Game.DevTools;

namespace Tangloo.Tests.Game.Shell;

public class PlayLogTests
{
    [Fact]
    public void ALaterWinOfALevelTakesTheEarlierOnesPlaceAndReachesTheFile() => Isolated.Run(() =>
    {
        var log = LogSystem.Instance;
        log.Init();
        Win(log, "Bear", 40, 76.9f);
        Win(log, "Chick");
        log.CreateNewLogEntry(1, "Bear", 30);
        // This entry is not saved. The next win begins a new one, so the 12 is dropped and Bear
        // ends with 55 alone, still in first place.
        log.AddVideoTime(12);
        Win(log, "Bear", 55);

        var stored = LogEntrys.LoadFromJson(File.ReadAllText(DataFiles.PathOf(LogSystem.FileName)));
        Assert.Equal(["Bear", "Chick"], stored.logEntries.Select(entry => entry.levelName));
        Assert.Equal([55f], stored.logEntries[0].videoTimes);
        Assert.Empty(stored.logEntries[1].videoTimes);
        Assert.Equal(Prefs.GetString(LogSystem.StoreKey), File.ReadAllText(DataFiles.PathOf(LogSystem.FileName)));
    });

    [Fact]
    public void AStoredLogThatIsNoJsonStartsEmptyAndAFileThatCannotBeWrittenIsOnlyLogged() => Isolated.Run(() =>
    {
        var recorder = new LogRecorder();
        // JSON cut off in the middle, as the stored log.
        Prefs.SetString(LogSystem.StoreKey, "{\"logEntries\":[{\"level\":");
        // A folder under the log's file name makes the file write fail, while the copy in Prefs
        // must still succeed.
        Directory.CreateDirectory(DataFiles.PathOf(LogSystem.FileName));
        var log = LogSystem.Instance;
        log.Init();
        Assert.True(log.isInit);
        Assert.Empty(log.logEntrys.logEntries);

        Win(log, "Bear", 20);
        Assert.Single(log.logEntrys.logEntries);
        Assert.Contains(recorder.Errors, line => line.Contains("cannot be read", StringComparison.Ordinal));
        Assert.Contains(recorder.Errors, line => line.StartsWith("Could not write", StringComparison.Ordinal));
        Assert.Contains("Bear", Prefs.GetString(LogSystem.StoreKey));
    });

    private static void Win(LogSystem log, string level, params float[] offers)
    {
        log.CreateNewLogEntry(1, level, 30);
        // Times are cut to whole numbers before they are added: 76.9 goes in as 76.
        foreach (float offer in offers)
            log.AddVideoTime(MathF.Floor(offer));
        log.SaveCurrentLogEntry();
    }
}
