/*
 * Checks the invented scores that fill the lobby and province rankings: the seeded draws, the
 * growth per hour built on them, and the two users of both, RankScoreCtrl and RankManager. Scores
 * depend on the clock, so the tests set it with Device.SetClock before they build a ranking.
 */
using Tangloo.Game.Online.Rank;
using Tangloo.Game.Online.Rank.Lobby;
using Tangloo.Game.Online.Rank.Province;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Online.Rank;

public class MadeUpScoreTests
{
    /// <summary>
    /// The upper bound is exclusive, so 100 to 120 gives 20 values. Over 20,000 seeds each is
    /// expected 1,000 times, and 15 percent either way is allowed.
    /// </summary>
    [Fact]
    public void DrawsAreTheSameForASeedAndSpreadEvenlyOverTheirRange()
    {
        var counts = new int[20];
        for (int seed = 0; seed < 20000; seed++)
            counts[SeededDraw.Range(seed, 100, 120) - 100]++;

        Assert.Equal(SeededDraw.Range(12345, 100, 120), SeededDraw.Range(12345, 100, 120));
        Assert.All(counts, count => Assert.InRange(count, 850, 1150));
    }

    /// <summary>
    /// Each hour adds the base times a draw from 1.00 to 1.19. Three hours at base 39 add between
    /// 117 and 139.23; the factors near one and the extra point leave room for rounding.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(3, 39)]
    [InlineData(15000, 25)]
    public void EachHourAddsOneToOnePointOneNineTimesTheBase(int hours, int baseScore)
    {
        int grown = SeededDraw.Growth(10, hours, baseScore, 100, 120, baseScore);

        Assert.InRange(grown - baseScore, hours * baseScore * 0.999, (hours * baseScore * 1.19 * 1.001) + 1);
    }

    [Fact]
    public void MadeUpScoresGrowWithTheHoursAndLeaveThePlayersOwnRowAlone() => Isolated.Run(() =>
    {
        // The clock stands before the first day, yet the hours count as positive and the half hour
        // is dropped, giving 50.
        Device.SetClock(RankScoreCtrl.FirstDay.AddHours(-50.5));
        var rows = new List<ItemRankData>
        {
            new() { data = new() { openId = "a", baseScore = 20, index = 3 } },
            new() { data = new() { openId = "123456", score = 7 } },
        };

        var ctrl = new RankScoreCtrl(RankScoreCtrl.FirstDay, rows, "123456").RefushData();
        int first = rows[0].data.score;
        ctrl.RefushData();

        Assert.Equal(50, ctrl.hours);
        Assert.Equal(first, rows[0].data.score);
        // Fifty hours at base 20 add 1,000 to 1,190, so the score lies between 1,040 and 1,230.
        Assert.InRange(first, 40 + (50 * 20), 40 + (50 * 20 * 119 / 100));
        Assert.Equal(7, rows[1].data.score);
    });

    [Fact]
    public void TheProvinceRankingFindsAStoredProvinceAndKeepsItsRecord() => Isolated.Run(() =>
    {
        WeeklyBoard.Start(null);
        Device.SetClock(new DateTime(2024, 6, 1, 0, 30, 0));
        var stored = """{"gameName":"wx_plova","openId":"x","province":11,"nickName":"n","score":3,"skinId":0}""";
        RadaVozoZidavuvu.PlayerPrefs.SetString(RankManager.ReportRankDataStr, stored);

        var manager = new Node("Provinces").Add<RankManager>();
        manager.Init();

        Assert.Equal(Enumerable.Range(0, 34), manager.list.Select(entry => entry.id));
        Assert.All(manager.list, entry => Assert.Equal(0, entry.score));
        // The list is still in id order and ids start at 0, so province 11 sits at index 10.
        Assert.Equal(10, manager.index);
        Assert.Equal(stored, RadaVozoZidavuvu.PlayerPrefs.GetString(RankManager.ReportRankDataStr, ""));

        Device.SetClock(new DateTime(2026, 6, 1));
        manager.FakeData();
        // New scores reorder the list, so the index has to be looked up again before it is used.
        manager.UpdateIndex();
        Assert.Equal(manager.list.OrderByDescending(entry => entry.score).Select(entry => entry.id), manager.list.Select(entry => entry.id));
        Assert.Equal(11, manager.list[manager.index].province);
    });

    [Fact]
    public void AnUnreadableStoredProvinceRecordCountsAsNone() => Isolated.Run(() =>
    {
        WeeklyBoard.Start(null);
        var log = new LogRecorder();
        RadaVozoZidavuvu.PlayerPrefs.SetString(RankManager.ReportRankDataStr, "{\"province\":");

        var manager = new Node("Provinces").Add<RankManager>();
        manager.Init();

        // The broken record is logged once and replaced by one whose province is -1, meaning none.
        Assert.Equal(-1, manager.reportRankData.province);
        Assert.Single(log.Errors);
    });
}
