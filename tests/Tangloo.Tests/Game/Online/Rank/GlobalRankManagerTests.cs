/*
 * Runs the weekly rank client, GlobalRankManager, against a LoopbackServer whose answers each test
 * chooses, or with no address at all. A test first creates the server and calls WeeklyBoard.Start,
 * which stores the address and sets up the preferences, and only then calls InitRank, directly or
 * through WeeklyBoard.Started. Replies reach the manager while the loop is stepped, so waits go
 * through StepUntil. Results are read from the server's recorded requests, the preferences, the
 * log and the static state of UserInfoData and GlobalRankManager. Because that state is static,
 * the test bodies run inside Isolated.Run.
 */
using System.Text.Json.Nodes;
using Tangloo.Game.Online.Rank;
using Tangloo.Game.Shell;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Online.Rank;

public class GlobalRankManagerTests
{
    /// <summary>
    /// The ways a server can fail the client. They reach it at different depths: no connection, an
    /// error status, a body that is empty or cut off, a well-formed reply carrying an error code,
    /// and a connection dropped after the request.
    /// </summary>
    public enum Trouble
    {
        /// <summary>
        /// Has no arm of its own in the switch below: the client is pointed at a free port instead,
        /// so the server's answer mode does not matter.
        /// </summary>
        Refuse,
        NotFound,
        EmptyBody,
        Garbage,
        /// <summary>
        /// Arrives with status 200 and valid JSON, so only the code inside the body tells the
        /// client that the call failed.
        /// </summary>
        CodeThree,
        BreakOff,
    }

    [Fact]
    public void ANewPlayerRegistersReportsAndIsListedByARealServer() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        WeeklyBoard.Start(server.Address);
        var log = new LogRecorder();

        var manager = WeeklyBoard.Started(log);

        var register = WeeklyBoard.Body(server, "register");
        // The comparison is of sequences, so the order of the keys in the sent JSON counts as well
        // as their names.
        Assert.Equal(["zoneId", "OpenId"], register.Select(pair => pair.Key));
        var openId = register["OpenId"]!.GetValue<string>();
        // A GUID in its hyphenated form has 32 hex digits and 4 hyphens, which makes 36
        // characters.
        Assert.Equal(36, openId.Length);
        Assert.True(Guid.TryParse(openId, out _));
        Assert.True(GlobalRankManager.IsInit);
        Assert.Contains(manager.CountryCode, RankStore.Countries);
        Assert.Equal(manager.CountryCode, RadaVozoZidavuvu.PlayerPrefs.GetString(UserInfoData.CountryCodeKey, ""));
        Assert.Equal(openId, RadaVozoZidavuvu.PlayerPrefs.GetString(UserInfoData.OpenIdKey, ""));
        // Body returns the last matching request. The start-up pulls the world list first and the
        // country list after it, so this is the country pull.
        var pull = WeeklyBoard.Body(server, "getData");
        Assert.Equal(["relationType", "dataType", "rankType", "pageNum", "pageSize", "zoneId", "OpenId", "Country"], pull.Select(pair => pair.Key));
        Assert.Equal(("week", 100), (pull["rankType"]!.GetValue<string>(), pull["pageSize"]!.GetValue<int>()));
        Assert.All(server.Requests, request => Assert.Equal("application/json;charset=utf-8", request.ContentType));

        var world = manager.globalPlayerRankData!;
        Assert.True(world.items!.Count > 20);
        // Only the values are compared, so entries with equal scores may stand in either order.
        Assert.Equal(world.items.OrderByDescending(item => item.Value).Select(item => item.Value), world.items.Select(item => item.Value));
        Assert.All(manager.areaPlayerRankData!.items!, item => Assert.Equal(manager.CountryCode, item.Country));
        var cached = JsonNode.Parse(RadaVozoZidavuvu.PlayerPrefs.GetString(GlobalRankManager.GlobalCacheKey, "{}"))!;
        Assert.Equal("success", cached["msg"]!.GetValue<string>());

        UserInfoData.Score = 250;
        UserInfoData.isLoadFromServer = true;
        // Reporting adds one point before it sends: the score of 250 set above goes out as 251.
        GlobalRankManager.ReportDataNew(true);
        Assert.True(WeeklyBoard.StepUntil(() => server.Requests.Any(request => request.Path.EndsWith("report", StringComparison.Ordinal))));
        var report = WeeklyBoard.Body(server, "report");
        Assert.Equal(["OpenId", "NickName", "UserImg", "Value", "DataType", "Utime", "ZoneId", "RequestType", "Country"],
            report.Select(pair => pair.Key));
        Assert.Equal((251, 1, openId), (report["Value"]!.GetValue<int>(), report["RequestType"]!.GetValue<int>(), report["OpenId"]!.GetValue<string>()));

        GlobalRankManager.UpdateUserInfo("Tufty", null);
        // The first report is still among the recorded requests, so the wait is for a count of
        // two; Body then picks the newer one.
        Assert.True(WeeklyBoard.StepUntil(() => server.Requests.Count(request => request.Path.EndsWith("report", StringComparison.Ordinal)) == 2));
        report = WeeklyBoard.Body(server, "report");
        // A change of name travels as a report too, told apart by RequestType 2, and carries the
        // value 1 instead of the score. The pull below shows that the board takes the new name and
        // still keeps 251.
        Assert.Equal((1, 2, "Tufty"), (report["Value"]!.GetValue<int>(), report["RequestType"]!.GetValue<int>(), report["NickName"]!.GetValue<string>()));

        // With the last pull time at zero the list already held counts as old, so LoadData has to
        // fetch the one that includes the reports.
        manager.globalLastPullTime = 0;
        // Stays null until the callback runs, so the wait ends on success and on failure alike.
        bool? ok = null;
        manager.LoadData(RankType.Global, result => ok = result);
        Assert.True(WeeklyBoard.StepUntil(() => ok != null));
        var top = manager.globalPlayerRankData!;
        Assert.Equal((251, "Tufty"), (top.items![0].Value, top.items[0].NickName));
        Assert.Equal((1, openId), (top.selfItem!.Rank, top.selfItem.item!.OpenId));
    });

    [Theory]
    [InlineData(Trouble.Refuse)]
    [InlineData(Trouble.NotFound)]
    [InlineData(Trouble.EmptyBody)]
    [InlineData(Trouble.Garbage)]
    [InlineData(Trouble.CodeThree)]
    [InlineData(Trouble.BreakOff)]
    public void AServerInTroubleGivesTheLocalPageAndTheBoardStillStarts(Trouble trouble) => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        // For a refused connection the address names a port taken from FreePort, not the one the
        // server listens on.
        WeeklyBoard.Start(trouble == Trouble.Refuse ? $"http://127.0.0.1:{LoopbackServer.FreePort()}" : server.Address);
        (server.Answers, server.FixedStatus, server.FixedBody) = trouble switch
        {
            Trouble.NotFound => (LoopbackServer.Mode.Fixed, 404, RankProtocol.NotFound),
            Trouble.EmptyBody => (LoopbackServer.Mode.Fixed, 200, ""),
            Trouble.Garbage => (LoopbackServer.Mode.Fixed, 200, "{\"code\":0,\"data\":{\"items\":[{\"Val"),
            Trouble.CodeThree => (LoopbackServer.Mode.Fixed, 200, "{\"code\":3,\"msg\":\"busy\",\"utime\":5}"),
            Trouble.BreakOff => (LoopbackServer.Mode.Drop, 200, ""),
            _ => (LoopbackServer.Mode.CloudSave, 200, ""),
        };
        UserInfoData.Score = 7;
        var log = new LogRecorder();

        // With an identity passed in, the start-up does not depend on a registration, which none
        // of these servers could answer properly.
        var manager = WeeklyBoard.Started(log, new SelfUserInfo { OpenId = "me", Country = "FR" });

        // Set once the attempt to fetch the player's own data is over, even though it failed here.
        Assert.True(GlobalRankManager.IsPullSelfData);
        Assert.Equal(7, UserInfoData.Score);
        var world = manager.globalPlayerRankData!;
        // The local page is built from the player alone: one entry with the current score of 7,
        // and therefore rank 1.
        var only = Assert.Single(world.items!);
        Assert.Equal((1, "me", 7), (world.selfItem!.Rank, only.OpenId, only.Value));
        var cached = JsonNode.Parse(RadaVozoZidavuvu.PlayerPrefs.GetString(GlobalRankManager.GlobalCacheKey, "{}"))!;
        // The stored page carries this message where a page from the server carries "success", so
        // the two can be told apart in the cache.
        Assert.Equal("本地数据", cached["msg"]!.GetValue<string>());
        Assert.Contains("初始化本地数据", log.Messages);
        Assert.Empty(log.Exceptions);
    });

    [Fact]
    public void AnEmptyCountryFromTheServerLeavesTheBoardUninitialisedWithoutAPullAndWithoutCrashes() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        (server.Answers, server.FixedBody) = (LoopbackServer.Mode.Fixed, """{"code":0,"msg":"","utime":5,"data":{"CountryCode":""}}""");
        WeeklyBoard.Start(server.Address);
        var log = new LogRecorder();
        UserInfoData.Score = 4;

        var manager = GlobalRankManager.Instance;
        manager.InitRank(null);
        // WeeklyBoard.Started cannot be used here: it waits for a country list or a failed pull,
        // and without a country no pull is made. The end of the self pull is the signal instead.
        Assert.True(WeeklyBoard.StepUntil(() => GlobalRankManager.IsPullSelfData));
        GlobalRankManager.UpdateUserInfo("Someone", "3");
        GlobalRankManager.ReportDataNew(true);
        GlobalRankManager.ShowRankPanel(new Node("Canvas"));
        Loop.Step();

        Assert.False(GlobalRankManager.IsInit);
        Assert.Equal(["/api/server/rank/register"], server.Requests.Select(request => request.Path));
        // The point is added before the check that refuses to send: 4 becomes 5 although no report
        // left the client.
        Assert.Equal(5, UserInfoData.Score);
        Assert.Equal(4, log.Messages.Count(message => message == GlobalRankManager.NotInitialised));
        Assert.Empty(log.Exceptions);
    });

    [Fact]
    public void BeforeTheStartUpHasFinishedTheOwnEntryIsLeftAloneAndNothingIsSent() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        server.Answers = LoopbackServer.Mode.Hang;
        WeeklyBoard.Start(server.Address);
        var log = new LogRecorder();

        GlobalRankManager.Instance.InitRank(new SelfUserInfo { OpenId = "me", Country = "US" });
        // One step lets the start-up send its first call; the server hangs, so everything below
        // happens while that call is unanswered.
        Loop.Step();
        GlobalRankManager.UpdateUserInfo("Someone", "3");
        GlobalRankManager.ReportDataNew(true);
        GlobalRankManager.ShowRankPanel(new Node("Canvas"));
        GlobalRankManager.CheckDateTime(100);
        // Eight days are 691,200 seconds, enough for the weekly reset, which must cope with
        // SelfRankItem still being null.
        GlobalRankManager.CheckDateTime(100 + (8 * 86400));

        // A given identity makes the manager count as initialised at once, yet the calls above are
        // still refused until the start-up is complete.
        Assert.True(GlobalRankManager.IsInit);
        Assert.Null(GlobalRankManager.Instance.SelfRankItem);
        Assert.Equal(1, UserInfoData.Score);
        Assert.Equal(3, log.Messages.Count(message => message == GlobalRankManager.NotInitialised));
        Assert.Empty(log.Exceptions);
        Assert.DoesNotContain(server.Requests, request => request.Path.EndsWith("report", StringComparison.Ordinal));
    });

    [Fact]
    public void TheBoardOpenedDuringTheStartUpsWorldPullLeavesTheStartUpToPullTheCountryList() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        var release = new TaskCompletionSource();
        int worldPulls = 0;
        // Holds back just the first world list pull. The && chain counts a request only if it is
        // such a pull, so the board's self pull and the country pulls pass at once. Interlocked
        // keeps the count right when the server handles requests on several threads.
        server.Before = (path, body) => IsListPull(path, body, "global") && Interlocked.Increment(ref worldPulls) == 1 ? release.Task : Task.CompletedTask;
        WeeklyBoard.Start(server.Address);
        var log = new LogRecorder();
        var manager = GlobalRankManager.Instance;
        manager.InitRank(new SelfUserInfo { OpenId = "me", Country = "FR" });
        Assert.True(WeeklyBoard.StepUntil(() => worldPulls == 1), "the start-up's world pull");

        var canvas = new Node("Canvas");
        GlobalRankManager.ShowRankPanel(canvas);
        // LastUTime becomes non-zero when the self pull is answered, which proves the board was
        // opened while the start-up's world pull was still held.
        Assert.True(WeeklyBoard.StepUntil(() => UserInfoData.LastUTime != 0), "the board's self pull");
        release.SetResult();

        // One country pull belongs to the board and one to the start-up; a count stuck at one
        // would mean that the start-up had dropped its own.
        Assert.True(WeeklyBoard.StepUntil(() => CountryPulls(server) == 2, 5), "the start-up's country pull");
        Assert.True(WeeklyBoard.StepUntil(() => manager.areaPlayerRankData != null && log.Messages.Contains("拉取数据成功"), 5));
        Assert.NotNull(manager.globalPlayerRankData);
        Assert.Empty(log.Exceptions);
    });

    /// <summary>
    /// The page size separates list pulls from self pulls, which use the same call. The path is
    /// tested first, so bodies of other calls are never parsed.
    /// </summary>
    private static bool IsListPull(string path, string body, string relation) =>
        path.EndsWith("getData", StringComparison.Ordinal) && JsonNode.Parse(body) is { } pull
        && pull["relationType"]!.GetValue<string>() == relation && pull["pageSize"]!.GetValue<int>() == GlobalRankManager.pageSize;

    private static int CountryPulls(LoopbackServer server) =>
        server.Requests.Count(request => IsListPull(request.Path, request.Body, "country"));

    /// <summary>
    /// 8 June 2026 is a Monday. Sunday evening to Monday morning resets after 13 hours, while 12
    /// hours within that Monday do not. Wednesday to Saturday stays in one week. Wednesday the 3rd
    /// to Thursday the 11th is exactly eight days and resets although the new day is no Monday.
    /// </summary>
    [Theory]
    [InlineData("2026-06-07 20:00", "2026-06-08 09:00", true)]
    [InlineData("2026-06-08 08:00", "2026-06-08 20:00", false)]
    [InlineData("2026-06-03 08:00", "2026-06-06 08:00", false)]
    [InlineData("2026-06-03 08:00", "2026-06-11 08:00", true)]
    public void TheWeeklyScoreStartsAgainOnANewMondayOrAfterEightDays(string last, string now, bool resets) => Isolated.Run(() =>
    {
        WeeklyBoard.Start(null);
        long Seconds(string text) => ServerDateTime.ConvertDateTimeToSeconds(DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
        UserInfoData.LastUTime = Seconds(last);
        UserInfoData.Score = 40;

        GlobalRankManager.CheckDateTime(Seconds(now));

        // A reset starts the score at 1, not 0, and moves LastUTime to now; without one, both
        // values stay as they were.
        Assert.Equal(resets ? (1, Seconds(now)) : (40, Seconds(last)), (UserInfoData.Score, UserInfoData.LastUTime));
    });

    [Fact]
    public void ACachedPageShowsTheCurrentScoreSortedWithTheRightRank() => Isolated.Run(() =>
    {
        WeeklyBoard.Start(null);
        UserInfoData.Score = 25;
        var manager = GlobalRankManager.Instance;
        // The player's row is recognised by this id, so it has to be set before the page is
        // filtered.
        manager.SelfRankItem = new PlayerRankItem { OpenId = "me" };
        var page = new PlayerRankData
        {
            items = [new() { OpenId = "me", Value = 10 }, new() { OpenId = "a", Value = 30 }, new() { OpenId = "b", Value = 20 }],
        };

        // The own row goes from the cached 10 to the current 25, which puts it between 30 and 20
        // and so at rank 2; the page is sorted in place.
        manager.FilterLocalPlayerRankData(page);

        Assert.Equal([30, 25, 20], page.items.Select(item => item.Value));
        Assert.Equal((2, 25), (page.selfItem!.Rank, page.selfItem.item!.Value));
    });

    [Fact]
    public void WithoutAnAddressTheBuiltInRankServerAnswersAndKeepsItsBoard() => Isolated.Run(() =>
    {
        WeeklyBoard.Start(null);
        var log = new LogRecorder();

        var manager = WeeklyBoard.Started(log);

        Assert.Contains(manager.CountryCode, RankStore.Countries);
        Assert.True(manager.globalPlayerRankData!.items!.Count > 20);
        // An entry from another country proves that the world list is not filtered the way the
        // country list is.
        Assert.Contains(manager.globalPlayerRankData.items, item => item.Country != manager.CountryCode);
        Assert.True(File.Exists(DataFiles.PathOf("rank-board.json")));
    });
}
