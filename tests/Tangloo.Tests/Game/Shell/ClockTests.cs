/*
 * Checks the game clock, which is the device clock plus a stored offset in ticks, and the claw
 * machine's doll lists kept in the player record. The clock tests fix or read the device time, put
 * an offset into the settings and compare ServerDateTime.Now. Bad offsets must count as zero, both
 * when read directly and through a whole start of the game.
 */
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class ClockTests
{
    /// <summary>
    /// A tick is 100 nanoseconds, so -36000000000 ticks are -3600 seconds, one hour back.
    /// </summary>
    [Theory]
    [InlineData("twelve", 0)]
    [InlineData("", 0)]
    [InlineData("-36000000000", -1)]
    public void AnOffsetThatIsNoNumberCountsAsNone(string stored, int hours) => Isolated.Run(() =>
    {
        Device.SetClock(new DateTime(2026, 3, 1, 10, 0, 0));
        RadaVozoZidavuvu.Instance.Init(null);
        Prefs.SetString(ServerDateTime.OffsetKey, stored);
        Assert.Equal(new DateTime(2026, 3, 1, 10 + hours, 0, 0), ServerDateTime.Now);
    });

    /// <summary>
    /// All four parse as a long, but added to today's date they leave the years 1 to 9999; the last
    /// reaches back over 2200 years.
    /// </summary>
    [Theory]
    [InlineData("9223372036854775807")]
    [InlineData("-9223372036854775808")]
    [InlineData("3155378975999999999")]
    [InlineData("-700000000000000000")]
    public void AnOffsetTheCalendarCannotHoldCountsAsNoneAndTheGameStarts(string stored)
    {
        using var folder = new TempFolder();
        new PrefsFile(folder.Path).Save(new Dictionary<string, object> { [ServerDateTime.OffsetKey] = stored });
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: folder.Path);
            game.Until(() => GlobalData.IsReady, "the record", 30);
            game.Wait(2);
            Assert.Equal(Device.Now, ServerDateTime.Now);
            // The unusable text is ignored, not overwritten.
            Assert.Equal(stored, Prefs.GetString(ServerDateTime.OffsetKey));
        });
    }

    [Fact]
    public void DaysMoveTheClockAndTheOffsetIsStoredAsTicks() => Isolated.Run(() =>
    {
        Device.SetClock(new DateTime(2026, 3, 1, 10, 0, 0));
        RadaVozoZidavuvu.Instance.Init(null);
        ServerDateTime.NextDay();
        ServerDateTime.NextDay();
        ServerDateTime.LastDay();
        Assert.Equal(new DateTime(2026, 3, 2, 10, 0, 0), ServerDateTime.Now);
        Assert.Equal("864000000000", Prefs.GetString(ServerDateTime.OffsetKey));

        // One day ahead less 27 hours leaves -3 hours, or -108000000000 ticks.
        ServerDateTime.AddHours(-27);
        Assert.Equal("-108000000000", Prefs.GetString(ServerDateTime.OffsetKey));
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 0), ServerDateTime.ConvertSecondsToDateTime(0));
        // Seconds count from 08:00 on 1 January 1970, and 1.9 seconds are cut to 1.
        Assert.Equal(1, ServerDateTime.ConvertDateTimeToSeconds(new DateTime(1970, 1, 1, 8, 0, 1, 900)));
    });

    [Fact]
    public void ClawDataSkipsPiecesThatAreNoNumberAndSavesWithTheRecord() => Isolated.Run(() =>
    {
        RadaVozoZidavuvu.Instance.Init(null);
        GlobalData.Instance.Init();
        GlobalData.Save();
        CatchDollData.InitData();
        Assert.Null(CatchDollData.GetToBeDollIndexes());
        // Asking for index 5 fills the list up to it, hence six entries.
        Assert.Equal(-1, CatchDollData.GetDollActive(5));
        Assert.Equal(6, GlobalData.PlayerData.catchDollLocalData.DollActive.Count);

        CatchDollData.SetToBeDollIndexes(3);
        GlobalData.PlayerData.catchDollLocalData.ToBeDolls += ",x,,4";
        Assert.Equal([3, 4], CatchDollData.GetToBeDollIndexes());
        Assert.True(GlobalData.Instance.isNeedSave);

        CatchDollData.ClearToBeDollIndexes();
        Assert.Null(CatchDollData.GetToBeDollIndexes());
    });
}
