/*
 * Checks how the player's record is pulled from the cloud at the start and pushed back later,
 * against a loopback server or the built-in cloud. Server writes the device id and cloud address
 * into the data folder, so it is called before the game or Phone.Install comes up. Most tests then
 * wait for GlobalData.IsReady, trigger a sync, and judge by the requests the server kept and the
 * lines in the log. The rule behind many of them is that nothing is pushed until a pull has
 * completed.
 */
using System.Text.Json.Nodes;
using Tangloo.Game.Online;
using Tangloo.Game.Shell;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Online;

public class CloudSaveTests
{
    private const string Device1 = "device-1";
    private const string Record = """{"Level":37,"Score":36,"CoinNum":1234}""";
    /// <summary>
    /// Seconds to wait for the record. It is well above the eight seconds a start may take, so a
    /// slow start fails at the range check, which shows the measured time, and not in the wait.
    /// </summary>
    private const float StartPatience = 30;

    /// <summary>
    /// Most of these spoil the connection or the reply. CutRecord is different: the server answers
    /// properly, but the record it hands out is damaged.
    /// </summary>
    public enum Trouble
    {
        Refuse,
        Hang,
        BadGateway,
        Garbage,
        EmptyBody,
        BreakOff,
        Oversized,
        LongErrorPage,
        CutRecord,
    }

    [Fact]
    public void ARecordOnTheServerIsRestoredIntoAnEmptyDataFolderAndLaterSyncsPushIt() => Isolated.Run(() =>
    {
        using var server = Server();
        // The store is keyed by device id, game id and key together and holds the record
        // compressed, just as a push would leave it. A different owner here would make the pull
        // come back empty.
        server.Store.Set(CloudSaveService.OwnerOf(Device1, CloudDataManager.gameId, CloudDataManager.key), Compress64Utils.Compress(Record));
        using var game = new TestGame();

        game.Until(() => GlobalData.IsReady, "the record", StartPatience);

        Assert.Equal((37, 36, 1234), (GlobalData.PlayerData.Level, GlobalData.PlayerData.Score, GlobalData.PlayerData.CoinNum));
        // A start makes one request, the pull. The counts awaited below build on that: 2 is the
        // push, 3 the clearing.
        var pull = Assert.Single(server.Requests);
        Assert.Equal("/api/server/game/getData", pull.Path);
        Assert.Equal("""{"uid":"device-1","gameId":"mirewind_qvtm","key":"SaveUserAccountData"}""", pull.Body);
        Assert.Equal("application/json;charset=utf-8", pull.ContentType);

        GlobalData.SyncCloudData();
        game.Until(() => server.Requests.Count == 2, "the push", 10);
        var push = JsonNode.Parse(server.Requests[1].Body)!.AsObject();
        Assert.Equal(["uid", "gameId", "key", "json"], push.Select(pair => pair.Key));
        Assert.Equal(GlobalData.GetPlayerDataJson(), Compress64Utils.Decompress(push["json"]!.GetValue<string>()));

        CloudDataManager.Instance.ClearCloudData();
        game.Until(() => server.Requests.Count == 3, "the clearing", 10);
        // After a clearing, an update must not bring the record back. A second later the count is
        // still 3, and the last body the server got unpacks to an empty object.
        CloudDataManager.Instance.UpdatePushData(GlobalData.GetPlayerDataJson());
        game.Wait(1);
        Assert.Equal(3, server.Requests.Count);
        var cleared = JsonNode.Parse(server.Requests[2].Body)!["json"]!.GetValue<string>();
        Assert.Equal("{}", Compress64Utils.Decompress(cleared));
    });

    [Theory]
    [InlineData(Trouble.Refuse)]
    [InlineData(Trouble.Hang)]
    [InlineData(Trouble.BadGateway)]
    [InlineData(Trouble.Garbage)]
    [InlineData(Trouble.EmptyBody)]
    [InlineData(Trouble.BreakOff)]
    [InlineData(Trouble.Oversized)]
    [InlineData(Trouble.LongErrorPage)]
    [InlineData(Trouble.CutRecord)]
    public void AServerInTroubleDelaysTheStartByAtMostEightSecondsAndGetsNoPush(Trouble trouble) => Isolated.Run(() =>
    {
        // For Refuse the settings name a port nothing listens on. The server itself still runs,
        // but its request list stays empty.
        using var server = Server(trouble == Trouble.Refuse ? $"http://127.0.0.1:{LoopbackServer.FreePort()}" : null);
        if (trouble == Trouble.CutRecord)
        {
            // Cuts the packed bytes, not the Base64 text, and encodes the first 20 again. The text
            // therefore still decodes, and the damage only shows when the record is unpacked.
            var packed = Convert.FromBase64String(Compress64Utils.Compress(Record));
            var owner = CloudSaveService.OwnerOf(Device1, CloudDataManager.gameId, CloudDataManager.key);
            server.Store.Set(owner, Convert.ToBase64String(packed[..20]));
        }

        (server.Answers, server.FixedStatus, server.FixedBody) = trouble switch
        {
            Trouble.Hang => (LoopbackServer.Mode.Hang, 200, ""),
            Trouble.BadGateway => (LoopbackServer.Mode.Fixed, 502, "<html><body>502 Bad Gateway</body></html>"),
            Trouble.Garbage => (LoopbackServer.Mode.Fixed, 200, "{\"code\":0,\"data\":{\"json\":\"H4sI"),
            Trouble.EmptyBody => (LoopbackServer.Mode.Fixed, 200, ""),
            Trouble.Oversized => (LoopbackServer.Mode.Fixed, 200, "{\"code\":0,\"msg\":\"" + new string('x', 20_000_000) + "\"}"),
            Trouble.LongErrorPage => (LoopbackServer.Mode.Fixed, 502, "<html>" + new string('x', 3_000_000) + "</html>"),
            Trouble.BreakOff => (LoopbackServer.Mode.Drop, 200, ""),
            _ => (LoopbackServer.Mode.CloudSave, 200, ""),
        };
        using var game = new TestGame();

        game.Until(() => GlobalData.IsReady, "the record", StartPatience);
        // Half a second of slack on top of the eight. In the Hang case no reply ever comes, so
        // only the game's own limit can end the wait.
        Assert.InRange(Time.UnscaledNow, 0, 8.5);
        GlobalData.SyncCloudData();
        game.Wait(1);

        Assert.DoesNotContain(server.Requests, request => request.Path.EndsWith("saveData", StringComparison.Ordinal));
        // The line asks for the cloud data to be pulled first. It shows that the sync was refused,
        // not merely late; pushing here could overwrite a good record on the server with a fresh
        // one.
        Assert.Contains(game.Log.Messages, line => line == "云存档-->请先拉取云端数据");
        Assert.False(CloudDataManager.Instance.IsPullDataComplete);
        // The bodies of 20,000,000 and 3,000,000 characters must not be copied into the log whole.
        Assert.DoesNotContain(game.Log.Messages, line => line.Length > 10_000);
    });

    [Fact]
    public void AReplyAfterTheStartGaveUpWritesNothingAndPushesStayRefused() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        using var server = Server();
        server.Store.Set(CloudSaveService.OwnerOf(Device1, CloudDataManager.gameId, CloudDataManager.key), Compress64Utils.Compress(Record));
        Phone.Install();
        RadaVozoZidavuvu.Instance.Init(null);

        // Initialized starts the pull, and ForceReady at once ends the waiting for it. The reply
        // only arrives in the loop below, so it is late by construction and no eight seconds have
        // to pass.
        CloudDataManager.Instance.Initialized();
        CloudDataManager.Instance.ForceReady();
        Frames.Step(2);
        // A real clock, since the reply crosses a real socket. Running out of time does not fail
        // here; the assertions after the loop do that.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!log.Messages.Contains("云存档-->拉取云端数据完成") && DateTime.UtcNow < deadline)
            Loop.Step();

        Assert.Contains("云存档-->云端数据已准备好，不需要重复拉取", log.Messages);
        // The server did hold a record of level 37, so having no data shows that the late reply
        // was dropped. The update that follows is refused as if no pull had been made.
        Assert.False(GlobalData.IsHaveData());
        CloudDataManager.Instance.UpdatePushData(Record);
        Assert.Equal("云存档-->请先拉取云端数据", log.Messages.Last());
    });

    [Fact]
    public void WithoutAnAddressTheBuiltInCloudKeepsTheRecordAcrossAWipedStore()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // Both runs get the same folder, so the second starts from the files the first one left.
        // The first must see its push succeed before it ends, or there would be nothing to
        // restore.
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => GlobalData.IsReady, "the record", StartPatience);
            Assert.InRange(Time.UnscaledNow, 0, 2);
            GlobalData.PlayerData.CoinNum = 777;
            GlobalData.SyncCloudData();
            game.Until(() => game.Log.Messages.Contains("云存档-->推送云端数据成功"), "the push", 5);
        });
        // Removes the local record along with files whose names continue prefs.json, so the 777
        // coins can only come back from the cloud's own file.
        foreach (var prefs in Directory.GetFiles(path, "prefs.json*"))
            File.Delete(prefs);

        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => GlobalData.IsReady, "the record", StartPatience);
            Assert.Equal(777, GlobalData.PlayerData.CoinNum);
        });
    }

    [Fact]
    public void AServerThatSendsThePullToAnotherServerHasItFailAndTheOtherServerHearsNothing() => Isolated.Run(() =>
    {
        using var server = Server();
        using var elsewhere = new LoopbackServer(Path.Combine(Device.DataFolder, "elsewhere", "saves.json"));
        // A 307 asks for the same method and body to be sent again, so following it would give the
        // device id to the other server.
        server.Redirects["/api/server/game/getData"] = (307, elsewhere.Address + "/api/server/game/getData");
        using var game = new TestGame();

        game.Until(() => GlobalData.IsReady, "the record", StartPatience);
        GlobalData.SyncCloudData();
        game.Wait(2);

        // The single path proves two things: the pull was not repeated, and the sync after it
        // pushed nothing.
        Assert.Equal(["/api/server/game/getData"], server.Requests.Select(request => request.Path));
        Assert.Empty(elsewhere.Requests);
    });

    /// <summary>A good reply whose message is not a text is a failed push, and a pull that reads no fields is not answered.</summary>
    [Theory]
    [InlineData("{\"code\":0,\"msg\":5}")]
    [InlineData("{\"code\":0,\"msg\":[null]}")]
    public void AGoodReplyWithAFieldOfTheWrongTypeFailsThePullAndPushesNothing(string body) => Isolated.Run(() =>
    {
        using var server = Server();
        (server.Answers, server.FixedStatus, server.FixedBody) = (LoopbackServer.Mode.Fixed, 200, body);
        using var game = new TestGame();

        game.Until(() => GlobalData.IsReady, "the record", StartPatience);
        GlobalData.SyncCloudData();
        game.Wait(1);

        // Both bodies are valid JSON with code 0, and only msg has the wrong type, a number or an
        // array. The reply must count as a failed pull with its own log line, and the sync must
        // stay refused.
        Assert.Contains(game.Log.Messages, line => line.EndsWith("the reply's fields do not read", StringComparison.Ordinal));
        Assert.False(CloudDataManager.Instance.IsPullDataComplete);
        Assert.DoesNotContain(server.Requests, request => request.Path.EndsWith("saveData", StringComparison.Ordinal));
    });

    /// <summary>A server for this game's data folder, whose device id and cloud address it sets.</summary>
    private static LoopbackServer Server(string? address = null)
    {
        // The store has a folder of its own, so the server's saves do not mix with the game's
        // files in the same data folder.
        var server = new LoopbackServer(Path.Combine(Device.DataFolder, "server", "saves.json"));
        File.WriteAllText(DataFiles.PathOf("device-id"), Device1);
        // Without an address the game is sent to this server. Refuse passes another one to lead it
        // astray.
        File.WriteAllText(DataFiles.PathOf("settings.json"), new JsonObject { ["cloudUrl"] = address ?? server.Address }.ToJsonString());
        return server;
    }
}
