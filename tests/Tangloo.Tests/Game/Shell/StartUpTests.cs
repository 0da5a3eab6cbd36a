/*
 * Starts the game on a data folder that is empty or holds a broken record, and reads the outcome
 * from the log and the stored preferences. RecordKeys and StartUpOrder are the fixed expectations:
 * the member names of the saved record in order, and pieces of log lines in the order the start
 * must write them. The tests wait for the first save or the end of start-up before reading, since
 * both come some frames after the game is created.
 */
using System.Text.Json;
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class StartUpTests
{
    /// <summary>
    /// Compared with the stored JSON name by name and in order, so adding, renaming or moving a
    /// saved member fails the test. "AbTestValue" and "abTestValue" are two separate members that
    /// differ by case.
    /// </summary>
    public static readonly string[] RecordKeys =
    [
        "LevelIndex", "Level", "recordLevel", "IsPassAllLevels", "PassLevelCount", "Score", "ChallengeLevel",
        "ChallengeLevelList", "WinningStreakCount", "CountryCode", "AbTestValue", "isFirstPlayer", "PropNumAddBox",
        "PropNumAddGrid", "PropNumCleanAll", "PropNumRevive", "PropNumMagicBox", "CoinNum", "SuperCardNum",
        "CatchDollCoinNum", "RoomCardNum", "ProvinceValue", "dailySignJson", "wheelFortuneData", "Collections",
        "radErevArovodavaData", "lastLoginTime", "todayLoginTime", "SkinIndex", "achAchievementData",
        "catchDollLocalData", "artCollectionData", "FirstSuccessGetCoin", "FirstSuccessWinningStreakCount5",
        "UnLockChallengeLevelCount", "isEnterChallengePage", "giftDollsData", "furnitureData", "abTestValue", "userSkinData",
    ];

    /// <summary>
    /// Each piece is searched for inside the log lines, and its first match counts; a piece that
    /// also occurs in an earlier line would therefore give a misleading place.
    /// </summary>
    private static readonly string[] StartUpOrder =
    [
        "RadaVozoZidavuvu 初始化成功", "上报信息:事件init_game ,内容 {\"version\":\"0.0.0\"}", "GameManager 创建完成",
        "未定义的游戏场景背景音乐", "GameManager 首帧完成", "延迟初始化继续", "云端数据已准备好，开始游戏初始化",
        "GlobalData-->今日首次登录", "准备初始化事件", "EventTracker: Login", "LogSystem Initialized", "加载关卡数据",
        "加载房子数据", "GameStart Start", "GameStart End", "延迟初始化结束",
    ];

    [Fact]
    public void AnEmptyDataFolderShowsTheLoadingScreenAndStartsInOrder() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Step();
        Assert.True(Driver.IsShown("LoadingBarUI/ProgressText"));

        // isNeedSave turning false marks the record as written, so the JSON read further down is
        // there to parse.
        game.Until(() => GlobalData.IsReady && !GlobalData.Instance.isNeedSave, "the first save");
        game.Until(() => game.Log.Messages.Any(line => line.StartsWith("延迟初始化结束", StringComparison.Ordinal)), "the end of start-up");
        var lines = game.Log.Messages.ToList();
        var places = StartUpOrder.Select(step => lines.FindIndex(line => line.Contains(step, StringComparison.Ordinal))).ToList();
        // A missing step gives -1, and this has to be ruled out first: missing steps at the head
        // of the list would still look sorted.
        Assert.DoesNotContain(-1, places);
        Assert.Equal(places.Order(), places);
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Info && entry.Message.StartsWith("GlobalData-->今日首次登录 2026-06-10 12:00", StringComparison.Ordinal));
        Assert.Empty(game.Log.Errors);

        var stored = Prefs.GetString(GlobalData.PlayerDataKey);
        using var record = JsonDocument.Parse(stored);
        Assert.Equal(RecordKeys, record.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Equal(400, record.RootElement.GetProperty("CoinNum").GetInt32());
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Game, "a new player's first level");
        Assert.Equal(GameScene.Game, Global.CurrentScene);
    });

    /// <summary>
    /// Three kinds of damage: JSON that is cut off, valid JSON that is not an object, and an object
    /// whose Level is text instead of a number.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\":")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Level\":\"seven\"}")]
    public void ADamagedRecordIsKeptAsideAndTheGameStartsAnew(string damaged) => Isolated.Run(() =>
    {
        // Saved before the game is created, so the start finds the broken record already in the
        // folder.
        new PrefsFile(Device.DataFolder).Save(new() { [GlobalData.PlayerDataKey] = damaged, ["GlobalMusicKey"] = 0 });
        using var game = new TestGame();

        game.Until(() => game.Log.Messages.Any(line => line == "GameStart End"), "the game start");
        game.Step();
        Assert.Contains(game.Log.Errors, line => line.Contains(GlobalData.DamagedPlayerDataKey, StringComparison.Ordinal));
        // The broken text is kept unchanged under its own key while a new record at level 1 takes
        // the usual one.
        Assert.Equal(damaged, Prefs.GetString(GlobalData.DamagedPlayerDataKey));
        Assert.Equal(1, JsonUtils.ConvertToObject<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey))!.Level);
    });
}
