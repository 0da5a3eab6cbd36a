/*
 * Plays the "WeeklyRank" scene: its test panel registers a user and opens the board, whose world
 * and country tabs are PlayerRankUI views. OpenScene stores the server's address and starts the
 * game. Most tests then register, wait for the start-up's lists in GlobalRankManager.Instance,
 * open the board and read its rows through World, Country and Rows. The server is set to give odd,
 * slow or no replies, and the board has to cope with them.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Tangloo.Game.Online.Rank;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Online.Rank;

public class WeeklyBoardViewTests
{
    [Fact]
    public void TheTestPanelRegistersAndOpensABoardThatPagesAndShowsFlagsOnlyOnTheWorldTab() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        // Placed straight on the server's board, with a value high enough to come first. Its name
        // holds markup, which must appear as plain text, and its country has no flag, so the image
        // must stay off.
        server.Board.Put(new RankEntry { OpenId = "odd", NickName = "<b>Big</b>", Country = "../../secret", Value = 999 });
        using var game = OpenScene(server.Address);

        game.Tap("注册用户");
        game.Until(() => GlobalRankManager.IsPullSelfData && GlobalRankManager.Instance.areaPlayerRankData != null, "the start-up");
        game.Tap("展示排行榜");
        game.Until(() => World()?.Shown != null, "the world list");
        game.Wait(1);

        // Kept in a variable because World() finds only an active view and returns null once the
        // country tab is chosen.
        var world = World()!;
        Assert.Equal(10, world.rankCount);
        var top = Rows(world)[0];
        Assert.Equal("<b>Big</b>", top.nameText!.Text);
        Assert.False(top.nameText.RichText);
        Assert.False(top.countryImg!.Enabled);
        Assert.True(Rows(world)[1].countryImg!.Enabled);
        // Entries with a null sprite are left out, so remembering that a country has no flag is
        // allowed; only a loaded sprite would fail.
        Assert.DoesNotContain("../../secret", AssetRankData.Instance.countrySpriteDic.Where(pair => pair.Value != null).Select(pair => pair.Key));

        var centre = TestGame.TapPoint("WorldView")!.Value;
        game.Drag(centre - new Vector2(0, 250), centre + new Vector2(0, 1100), 0.3f);
        game.Wait(0.6f);
        Assert.Equal(20, world.rankCount);

        game.Tap("areaToggle");
        game.Until(() => Country()?.Shown != null, "the country list");
        game.Wait(0.5f);
        Assert.False(world.Node.ActiveSelf);
        var country = Country()!;
        Assert.All(country.Shown!.items!, item => Assert.Equal(GlobalRankManager.Instance.CountryCode, item.Country));
        // On this tab every player has the same country, so the rows show no flag, even for
        // countries that have one.
        Assert.All(Rows(country), row => Assert.False(row.countryImg!.Enabled));
        Assert.Empty(game.Log.Exceptions);
    });

    /// <summary>
    /// Times are in seconds since 1970. The last value is the first second of the year 10000, one
    /// past what DateTime can hold; the other two are the ends of the long range.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(253402300800)]
    public void AReplyTimeOutsideTheCalendarCountsAsStaleAndTheBoardStillOpens(long utime) => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        (server.Answers, server.FixedBody) = (LoopbackServer.Mode.Fixed, $$$"""
            {"code":0,"msg":"","utime":{{{utime}}},"data":{"CountryCode":"FR","items":[{"Value":3,"NickName":"A","OpenId":"a","Country":"FR","UserImg":"0","utime":5}],"pageNum":1,"totalNum":1}}
            """);
        using var game = OpenScene(server.Address);
        // A pull of an earlier session, ten minutes ago.
        UserInfoData.LastUTime = RankClock.Now - 600;
        game.Tap("注册用户");
        game.Until(() => GlobalRankManager.IsPullSelfData && GlobalRankManager.Instance.globalPlayerRankData != null, "the start-up");

        // The first opening takes in the odd reply time, and the second has to work with what the
        // first left behind.
        for (int opening = 0; opening < 2; opening++)
        {
            game.Tap("展示排行榜");
            game.Until(() => World()?.Shown != null, "the world list");
            // The matches are copied to a list first, so destroying boards does not disturb the
            // search that finds them.
            foreach (var board in Stage.FindAll("GlobalRankUIPanel(Clone)").ToList())
                board.Destroy();
            game.Wait(0.5f);
        }

        // A time that cannot be converted never counts as recent, so the next opening asks the
        // server again.
        Assert.True(GlobalRankManager.Instance.IsNeedPullData(RankType.Global));
        Assert.Empty(game.Log.Exceptions);
    });

    [Fact]
    public void APageWithEmptyEntriesAndEntriesWithoutTextsStillShowsItsRows() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        (server.Answers, server.FixedBody) = (LoopbackServer.Mode.Fixed, """
            {"code":0,"msg":"","utime":5,"data":{"CountryCode":"FR","items":[null,{"Value":3,"NickName":null,"OpenId":null,"Country":null,"UserImg":null,"utime":5},null,
            {"Value":2,"NickName":"B","OpenId":"b","Country":"FR","UserImg":"2","utime":5}],
            "selfItem":{"Rank":1,"item":{"Value":1,"NickName":null,"OpenId":"me","Country":null,"UserImg":null}},"pageNum":1,"totalNum":4}}
            """);
        using var game = OpenScene(server.Address);
        game.Tap("注册用户");
        game.Until(() => GlobalRankManager.IsPullSelfData && GlobalRankManager.Instance.globalPlayerRankData != null, "the start-up");

        game.Tap("展示排行榜");
        game.Until(() => World()?.Shown != null, "the world list");
        game.Wait(0.5f);

        var rows = Rows(World()!);
        // The two null entries get no row, while the entry whose texts are all null keeps one:
        // four entries give two rows, and B with value 2 comes second.
        Assert.Equal(2, rows.Count);
        Assert.Equal("B", rows[1].nameText!.Text);
        Assert.Empty(game.Log.Exceptions);
    });

    [Fact]
    public void TwoQuickTapsOnTheShowButtonOpenOneBoardWhileTheServerIsSlow() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        using var game = OpenScene(server.Address);
        game.Tap("注册用户");
        game.Until(() => GlobalRankManager.IsPullSelfData && GlobalRankManager.Instance.areaPlayerRankData != null, "the start-up");
        // Set after the start-up, so only the board's own pulls are slowed. The 800 ms leave the
        // first tap's pull unanswered when the second tap comes.
        server.Before = (_, _) => Task.Delay(800);
        // A pull of an earlier session, ten minutes ago, so that the board asks again.
        UserInfoData.LastUTime = RankClock.Now - 600;

        var button = TestGame.TapPoint("展示排行榜")!.Value;
        game.QuickTapAt(button);
        game.Step();
        game.QuickTapAt(button);
        game.Until(() => World()?.Shown != null, "the world list");
        // Gives a second board, opened by a later answer, time to appear before the boards are
        // counted.
        game.Wait(2);

        Assert.Single(Stage.FindAll("GlobalRankUIPanel(Clone)"));
    });

    [Fact]
    public void WithTheServerDownTheTestPanelLeavesTheBoardClosed() => Isolated.Run(() =>
    {
        using var game = OpenScene($"http://127.0.0.1:{LoopbackServer.FreePort()}");

        game.Tap("注册用户");
        game.Wait(1);
        game.Tap("展示排行榜");
        game.Tap("更换名称");
        game.Wait(0.5f);

        // The test panel passes no identity, so the manager depends on the registration, which
        // fails here.
        Assert.False(GlobalRankManager.IsInit);
        // One message for the show button and one for the rename button: both are refused because
        // the manager is not initialised.
        Assert.Equal(2, game.Log.Messages.Count(message => message == GlobalRankManager.NotInitialised));
        Assert.False(TestGame.IsShown("GlobalRankUIPanel(Clone)"));
    });

    [Fact]
    public void RegisteringManyPlayersGivesUpOnOneWithoutAnAnswerAndGoesOn() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        server.Answers = LoopbackServer.Mode.Hang;
        using var game = OpenScene(server.Address);

        game.Tap("上报200个随机用户");
        // The second request goes out only after the first has been given up, so the wait has a
        // longer limit of 30.
        game.Until(() => server.Requests.Count == 2, "the second registration", 30);

        Assert.Single(game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("A registration got no answer", StringComparison.Ordinal));
        Assert.Equal(["zoneId", "OpenId"], JsonNode.Parse(server.Requests[1].Body)!.AsObject().Select(pair => pair.Key));
    });

    /// <summary>
    /// The address must be in settings.json before the game is created, so that the client finds it
    /// when it starts. Returns once the register button is there to be tapped.
    /// </summary>
    private static TestGame OpenScene(string rankUrl)
    {
        File.WriteAllText(DataFiles.PathOf("settings.json"), new JsonObject { ["rankUrl"] = rankUrl }.ToJsonString());
        var game = new TestGame("WeeklyRank");
        game.Until("注册用户");
        return game;
    }

    /// <summary>
    /// Several nodes can bear this name, and some may lack the view or be switched off; the first
    /// active one counts. Null means that the board is closed or the other tab is open, so callers
    /// can poll it.
    /// </summary>
    private static PlayerRankUI? World() => Stage.FindAll("WorldView").Select(node => node.Get<PlayerRankUI>()).FirstOrDefault(view => view?.Node.ActiveInHierarchy == true);

    private static PlayerRankUI? Country() => Stage.FindAll("CountryView").Select(node => node.Get<PlayerRankUI>()).FirstOrDefault(view => view?.Node.ActiveInHierarchy == true);

    /// <summary>
    /// Gives the visible rows from top to bottom. They are sorted by their position, since the
    /// order of the child nodes need not match the screen, and inactive rows are left out.
    /// </summary>
    private static List<PlayerRankItemUI> Rows(PlayerRankUI view) =>
        [.. view.Node.Child("Viewport/Content").Children.Select(row => row.Get<PlayerRankItemUI>()!).Where(row => row.Node.ActiveSelf)
            .OrderByDescending(row => row.RectNode.AnchoredPosition.Y)];
}
