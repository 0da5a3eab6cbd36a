/*
 * Tests how the player's record is loaded, dated and saved. GlobalData.Init reads the stored JSON
 * from Prefs, works out the login flags against Device's clock and writes the new times into
 * PlayerData. Later changes reach the store only when TriggerSave has marked the record and the
 * loop steps or closes. The tests therefore plant JSON before Init, and read back either Prefs or
 * the file on disk.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class PlayerRecordTests
{
    /// <summary>
    /// Fixed, because the login cases below lie a minute to either side of limits counted from it.
    /// </summary>
    private static readonly DateTime Now = new(2026, 2, 1, 9, 30, 0);

    /// <summary>
    /// A first login at 09:31 the day before is 23 h 59 min old and still counts as new, while one
    /// at 09:30 is exactly 24 h old and does not. An unreadable time means not new but first today.
    /// The last case has a day of the month, 5, higher than today's 1, and must still count as an
    /// earlier day.
    /// </summary>
    [Theory]
    [InlineData(true, null, null, true, true)]
    [InlineData(false, null, null, false, true)]
    [InlineData(false, "no time at all", "neither", false, true)]
    [InlineData(false, "2026-01-31 09:31:00", "2026-01-31 09:31:00", true, true)]
    [InlineData(false, "2026-01-31 09:30:00", "2026-02-01 08:00:00", false, false)]
    [InlineData(false, "2025-03-05 10:00:00", "2026-01-05 10:00:00", false, true)]
    public void LoginTimesDecideANewPlayerAndTheFirstStartOfTheDay(
        bool isFirstPlayer, string? firstLogin, string? lastStart, bool isNew, bool isFirstToday) => Isolated.Run(() =>
    {
        Device.SetClock(Now);
        RadaVozoZidavuvu.Instance.Init(null);
        var stored = new PlayerData { isFirstPlayer = isFirstPlayer, lastLoginTime = firstLogin ?? "", todayLoginTime = lastStart ?? "" };
        Prefs.SetString(GlobalData.PlayerDataKey, JsonUtils.ConvertToJson(stored));

        GlobalData.Instance.Init();

        Assert.Equal(isNew, GlobalData.Instance.isNewPlayer);
        Assert.Equal(isFirstToday, GlobalData.Instance.isTodayFirstLogin);
        Assert.Equal("2026-02-01 09:30:00", GlobalData.PlayerData.todayLoginTime);
        // Whatever was stored, missing or unreadable text included, Init leaves a time that can be
        // parsed.
        Assert.NotNull(GlobalData.ParseTime(GlobalData.PlayerData.lastLoginTime));
        Assert.True(GlobalData.Instance.isNeedSave);
    });

    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void TimesAreWrittenAndReadTheSameInEveryCulture(string culture) => Isolated.Run(() =>
    {
        // These cultures use other calendars by default: in th-TH the year 2026 would be written
        // as 2569. A time formatted or parsed with the current culture would break both checks
        // below.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        Device.SetClock(Now);
        RadaVozoZidavuvu.Instance.Init(null);
        Prefs.SetString(GlobalData.PlayerDataKey, "{\"isFirstPlayer\":false,\"lastLoginTime\":\"2026-01-31 09:31:00\"}");

        GlobalData.Instance.Init();

        Assert.True(GlobalData.Instance.isNewPlayer);
        Assert.Equal("2026-02-01 09:30:00", GlobalData.PlayerData.todayLoginTime);
    });

    [Fact]
    public void TheDeviceIdIsMadeOnceAndOutlivesAWipeOfTheSettings() => Isolated.Run(() =>
    {
        RadaVozoZidavuvu.Instance.Init(null);
        var id = DeviceIDUtility.GetDeviceID();
        // The wipe clears the prefs but not the device-id file, from which the same id must come
        // back.
        RadaVozoZidavuvu.PlayerPrefs.DeleteAll();
        Assert.Equal(id, DeviceIDUtility.GetDeviceID());
        Assert.Equal(32, id.Length);
        Assert.Equal(id, File.ReadAllText(DataFiles.PathOf("device-id")).Trim());
        // After the wipe prefs.json may not exist, in which case there is nothing to search.
        Assert.DoesNotContain(id, File.Exists(DataFiles.PathOf("prefs.json")) ? File.ReadAllText(DataFiles.PathOf("prefs.json")) : "");
    });

    [Fact]
    public void MissingAndUnknownKeysLeaveTheDefaultsAndTheChallengeListKeepsEachLevelOnce()
    {
        // Level and DollIndex come from the JSON, the unknown Mystery is skipped, and the other
        // values compared below are the defaults.
        var record = JsonUtils.ConvertToObject<PlayerData>("{\"Level\":9,\"Mystery\":[1],\"catchDollLocalData\":{\"DollIndex\":4}}")!;
        Assert.Equal((9, 400, 3, -1, 1), (record.Level, record.CoinNum, record.SkinIndex, record.ProvinceValue, record.CatchDollCoinNum));
        Assert.Equal((4, -1), (record.catchDollLocalData.DollIndex, record.catchDollLocalData.GuideCompleted));
        Assert.Equal("", record.userSkinData.BGData);

        record.AddChallengeLevel(5);
        record.AddChallengeLevel(3);
        // The repeated 3 is ignored and the order of adding is kept. ChallengeLevel gives 5, not
        // the level added last.
        record.AddChallengeLevel(3);
        Assert.Equal([5, 3], record.ChallengeLevelList);
        Assert.Equal(5, record.ChallengeLevel);

        // Setting index 4 in a list that is too short fills the places before it with -1.
        record.catchDollLocalData.AddDollActive(4, true);
        Assert.Equal([-1, -1, -1, -1, 1], record.catchDollLocalData.DollActive);
        Assert.Equal("normal_12", new AchievementReward(AchievementType.Normal, "2026-02-01", 12).achievementID);
    }

    [Fact]
    public void ADirtyRecordIsWrittenInAnySceneAndAsTheWindowClosesButNotAfterAWipe() => Isolated.Run(() =>
    {
        // Not a using declaration, since closing the game is itself a step of the test.
        var game = new TestGame();
        game.Until(() => GlobalData.IsReady, "the record");
        Scenes.Register("Elsewhere", () => [new Node("Nothing")]);
        // Saving must not hang on anything in the game's own scene, which this load replaces.
        Scenes.Load("Elsewhere");
        GlobalData.PlayerData.CoinNum = 555;
        GlobalData.TriggerSave();
        game.Step();
        Assert.Equal(555, JsonUtils.ConvertToObject<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey))!.CoinNum);

        GlobalData.PlayerData.CoinNum = 666;
        GlobalData.TriggerSave();
        // No frame is stepped after TriggerSave, so the 666 can only be written by the closing.
        game.Dispose();
        Assert.Equal(666, StoredCoins());

        // From here on neither a step nor a close may write. The 777 is marked for saving, yet the
        // file must keep 666.
        GlobalData.HoldSaving();
        GlobalData.PlayerData.CoinNum = 777;
        GlobalData.TriggerSave();
        Loop.Step();
        Loop.Close();
        Assert.Equal(666, StoredCoins());
    });

    /// <summary>
    /// Loads the prefs file afresh from the data folder, so it sees what reached the disk and not
    /// the values held in memory. The record must have been written before, as a missing key would
    /// make the lookup fail.
    /// </summary>
    private static int StoredCoins() =>
        JsonUtils.ConvertToObject<PlayerData>((string)new PrefsFile(Device.DataFolder).Load()[GlobalData.PlayerDataKey])!.CoinNum;
}
