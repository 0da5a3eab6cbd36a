/*
 * Exercises the built-in cloud, an HTTP handler that answers save and rank requests from two JSON
 * files. One test goes through CloudDataManager and steps the loop; the others build a client with
 * Client and post bodies with Send, without a game. They check that overlapping writes are not
 * lost, that a damaged file is set aside and replaced, and that a failed write reaches the caller
 * as a failed request.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tangloo.Game.Online;
using Tangloo.Game.Shell;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Online;

public class CloudStandInTests
{
    /// <summary>
    /// The uid, gameId and key of Request's bodies, joined by line breaks. It must match the owner
    /// the service derives from such a body, because the store is read with it directly.
    /// </summary>
    private const string Owner = "device-1\nmirewind_qvtm\nSaveUserAccountData";
    private const string Pushed = "云存档-->推送云端数据成功";
    private const string Finished = "云存档-->推送云端数据完成";
    /// <summary>
    /// The answer when nothing is saved for the owner: still a success with code 0, only with an
    /// empty json field.
    /// </summary>
    internal const string EmptyPull = """{"code":0,"msg":"ok","data":{"json":""}}""";

    /// <summary>A folder that even the superuser cannot create files in.</summary>
    private const string Unwritable = "/sys";

    [Fact]
    public void OverlappingPushesAreEachAnsweredAndTheLastOneSentIsKept() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        Phone.Install();
        RadaVozoZidavuvu.Instance.Init(null);
        CloudDataManager.Instance.Initialized();
        // Updates are refused until the pull has completed, so pushing earlier would leave the
        // rounds below waiting for answers that never come.
        Until(() => CloudDataManager.Instance.IsPullDataComplete, "the pull");
        var owner = CloudSaveService.OwnerOf(DeviceIDUtility.GetDeviceID(), CloudDataManager.gameId, CloudDataManager.key);

        // Round 1 pushes levels 11, 12 and 13, and 13 must be the one on disk afterwards. The log
        // is never emptied, so the expected counts grow by three a round, to 6 after round 2.
        for (int round = 1; round <= 100; round++)
        {
            // As the super-card conversion does: three pushes in one frame.
            for (int push = 1; push <= 3; push++)
                CloudDataManager.Instance.UpdatePushData(Record(round * 10 + push));
            Until(() => log.Messages.Count(line => line == Finished) == round * 3, $"the answers of round {round}");

            Assert.Equal(round * 3, log.Messages.Count(line => line == Pushed));
            // Reads the file itself, so a record held only in memory would not pass.
            var saves = JsonNode.Parse(File.ReadAllText(DataFiles.PathOf("cloud-save.json")))!.AsObject();
            Assert.Equal(Record(round * 10 + 3), Compress64Utils.Decompress(saves[owner]!.GetValue<string>()));
        }
    });

    [Fact]
    public async Task OverlappingRankReportsAreAllKept()
    {
        using var folder = new TempFolder();
        var board = Path.Combine(folder.Path, "rank-board.json");
        using var client = Client(new CloudStore(Path.Combine(folder.Path, "cloud-save.json")), new RankStore(board));

        // Sixty reports run at once against one board file. If two of them started from the same
        // earlier state, the later write would erase the other's player.
        var replies = await Task.WhenAll(Enumerable.Range(0, 60).Select(player => Task.Run(() =>
            Send(client, "rank/report", $$"""{"OpenId":"player-{{player}}","RequestType":1,"Value":{{player + 1}}}"""))));

        Assert.All(replies, reply => Assert.StartsWith("{\"code\":0", reply));
        // A second store on the same path has to read the file. It should find player-0 with 1, up
        // to player-59 with 60.
        var kept = new RankStore(board);
        Assert.All(Enumerable.Range(0, 60), player => Assert.Equal(player + 1, kept.Find($"player-{player}")?.Value));
    }

    [Fact]
    public async Task ADamagedStoreIsSetAsideAndAnEmptyOneStarted()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "cloud-save.json");
        File.WriteAllText(path, "{\"device-1");
        var store = new CloudStore(path);
        using var client = Client(store, new RankStore(Path.Combine(folder.Path, "rank-board.json")));

        // The pull meets the damage first and answers as if nothing were saved. The push then
        // writes a new file, while the broken text stays unchanged under the .damaged-1 name.
        var pulled = await Send(client, "game/getData", Request());
        var pushed = await Send(client, "game/saveData", Request("H4sI"));

        Assert.Equal(EmptyPull, pulled);
        Assert.StartsWith("{\"code\":0", pushed);
        Assert.Equal("{\"device-1", File.ReadAllText(path + ".damaged-1"));
        Assert.Equal("H4sI", new CloudStore(path).Get(Owner));
    }

    [Fact]
    public async Task ADamagedBoardIsSetAsideAndANewOneStarted()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "rank-board.json");
        File.WriteAllText(path, "[{\"OpenId\":");
        using var client = Client(new CloudStore(Path.Combine(folder.Path, "cloud-save.json")), new RankStore(path));

        // Here a write is the first to meet the damage, with no read before it, and it must still
        // succeed.
        var reported = await Send(client, "rank/report", """{"OpenId":"player-1","RequestType":1,"Value":5}""");

        Assert.StartsWith("{\"code\":0", reported);
        Assert.Equal("[{\"OpenId\":", File.ReadAllText(path + ".damaged-1"));
        Assert.Equal(5, new RankStore(path).Find("player-1")?.Value);
    }

    [Fact]
    public async Task AStoreThatCannotBeWrittenFailsTheWriteAndKeepsNothingOfIt()
    {
        var (store, board) = (Path.Combine(Unwritable, "tangloo-cloud-save.json"), Path.Combine(Unwritable, "tangloo-rank-board.json"));
        using var client = Client(new CloudStore(store), new RankStore(board));

        // A write that fails on disk surfaces as an HttpRequestException, as a broken connection
        // would, and not as a reply with an error code.
        await Assert.ThrowsAsync<HttpRequestException>(() => Send(client, "game/saveData", Request("H4sI")));
        await Assert.ThrowsAsync<HttpRequestException>(() => Send(client, "rank/report", """{"OpenId":"player-1","RequestType":1,"Value":5}"""));

        // The failed push must not linger in memory either, or this pull would return a record
        // that was never stored.
        Assert.Equal(EmptyPull, await Send(client, "game/getData", Request()));
    }

    private static string Record(int level) => $$"""{"Level":{{level}},"CoinNum":{{level * 7}}}""";

    /// <summary>
    /// Without a packed record this is the body of a pull, otherwise that of a push. The text is
    /// inserted as it is, so it must not need JSON escaping.
    /// </summary>
    internal static string Request(string? packed = null) => packed == null
        ? """{"uid":"device-1","gameId":"mirewind_qvtm","key":"SaveUserAccountData"}"""
        : $$"""{"uid":"device-1","gameId":"mirewind_qvtm","key":"SaveUserAccountData","json":"{{packed}}"}""";

    /// <summary>
    /// The base address has to end in a slash, or relative paths such as game/getData would replace
    /// its last segment.
    /// </summary>
    internal static HttpClient Client(CloudStore store, RankStore board) =>
        new(new CloudStandIn(store, new SocketsHttpHandler(), new RankService(board))) { BaseAddress = new($"https://{Native.OfflineHost}/api/server/") };

    internal static async Task<string> Send(HttpClient client, string path, string body)
    {
        // The status is not checked: the body comes back whatever it is, and only a failed request
        // throws.
        using var reply = await client.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"));
        return await reply.Content.ReadAsStringAsync();
    }

    private static void Until(Func<bool> done, string what)
    {
        // Real time, while Loop.Step moves the game on. Without the stepping the awaited state
        // would not change.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, $"Waited in vain for {what}");
            Loop.Step();
        }
    }
}
