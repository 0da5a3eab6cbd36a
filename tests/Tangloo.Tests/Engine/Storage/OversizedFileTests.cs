/*
 * Checks that each store refuses a file far past its size bound without reading it, and then
 * recovers in its own way: from a spare, by starting afresh, or by reporting nothing. The theory
 * picks a case by file name. A case plants a huge sparse file with Sparse, runs the store through
 * WithinMemory, which fails if too much was allocated, and then looks at the result, the log and
 * what became of the file.
 */
using Tangloo.Content.DevTools.Authoring;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Online;
using Tangloo.Game.Sdk;
using Tangloo.Platform;
using Tangloo.Tests.Game.Online;
using Tangloo.Tests.Game.Sdk;

namespace Tangloo.Tests.Engine.Storage;

public class OversizedFileTests
{
    /// <summary>Far past the bound of every file. The files are sparse, so they cost no disk.</summary>
    private const long Huge = 256L << 20;

    /// <summary>What the store's own work may cost: a small part of the file, so none of it was read.</summary>
    private const long MostAllocated = 4L << 20;

    /// <summary>
    /// Keyed by the file's path within the data folder. The theory below repeats these keys, and a
    /// case missing from its list is not run.
    /// </summary>
    private static readonly Dictionary<string, Action> Cases = new()
    {
        ["prefs.json"] = TheSettingsStoreUsesItsSpare,
        ["prefs.json.bak"] = TheSettingsStoreStartsEmpty,
        ["settings.json"] = TheSettingsFileIsIgnoredWithAWarning,
        ["cloud-save.json"] = TheCloudStoreIsSetAsideAndStartedAfresh,
        ["rank-board.json"] = TheRankBoardIsSetAsideAndStartedAfresh,
        ["phone.json"] = ThePhoneStartsAfresh,
        ["device-id"] = ANewDeviceIdIsMade,
        ["abtest_cache_config_v4"] = TheOldTestCacheIsNotHandedOver,
        ["LocalServerData/ServerData.json"] = TheTestModeStandInHasNoRecord,
        ["Assets/LevelConfig/level.json"] = TheLevelFileIsNotLoaded,
    };

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak")]
    [InlineData("settings.json")]
    [InlineData("cloud-save.json")]
    [InlineData("rank-board.json")]
    [InlineData("phone.json")]
    [InlineData("device-id")]
    [InlineData("abtest_cache_config_v4")]
    [InlineData("LocalServerData/ServerData.json")]
    [InlineData("Assets/LevelConfig/level.json")]
    public void AFileFarPastItsBoundCountsAsDamagedAndIsNotRead(string name) => Isolated.Run(() => Cases[name]());

    /// <summary>
    /// The bound itself is tested here. The file holds valid JSON padded with spaces to one byte
    /// too many, so a store without the check would answer 30 and not the spare's 12.
    /// </summary>
    [Fact]
    public void ASettingsFileJustPastItsBoundIsDamagedThoughItWouldRead() => Isolated.Run(() =>
    {
        var file = new PrefsFile(Device.DataFolder);
        file.Save(new() { ["Level"] = 12 });
        var path = DataFiles.PathOf("prefs.json");
        var padded = Json.Write(new Dictionary<string, object> { ["Level"] = 30 });
        File.WriteAllText(path, padded.PadRight(PrefsFile.MostBytes + 1));

        Assert.Equal(12, file.Load()["Level"]);
        Assert.Equal(PrefsFile.MostBytes + 1, new FileInfo(path + ".damaged-1").Length);
    });

    private static void TheSettingsStoreUsesItsSpare()
    {
        var file = new PrefsFile(Device.DataFolder);
        // A single save must already leave a spare, since the main file is overwritten next.
        file.Save(new() { ["Level"] = 12 });
        var path = Sparse("prefs.json");

        var values = WithinMemory(file.Load);

        Assert.Equal(12, values["Level"]);
        Assert.Equal(Huge, new FileInfo(path + ".damaged-1").Length);
        // A new instance must get the same values, so the recovery has to outlast the one that
        // made it.
        Assert.Equal(values, new PrefsFile(Device.DataFolder).Load());
    }

    private static void TheSettingsStoreStartsEmpty()
    {
        var file = new PrefsFile(Device.DataFolder);
        file.Save(new() { ["Level"] = 12 });
        // Cutting the main file short sends the store to its spare, which is the oversized one in
        // this case. With neither usable the result is empty, not an exception.
        File.WriteAllText(DataFiles.PathOf("prefs.json"), "{\"Level\":");
        Sparse("prefs.json.bak");

        Assert.Empty(WithinMemory(file.Load));
        Assert.True(File.Exists(DataFiles.PathOf("prefs.json.damaged-1")));
    }

    private static void TheSettingsFileIsIgnoredWithAWarning()
    {
        var log = new LogRecorder();
        var path = Sparse("settings.json");

        Assert.Null(WithinMemory(() => UserSettings.Get("language")));
        // The size in the message shows that the file was refused for its length and not for its
        // contents.
        Assert.Contains(log.Entries, entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith($"{path} is {Huge} bytes", StringComparison.Ordinal));
    }

    private static void TheCloudStoreIsSetAsideAndStartedAfresh()
    {
        var path = Sparse("cloud-save.json");
        using var client = CloudStandInTests.Client(new CloudStore(path), new RankStore(DataFiles.PathOf("rank-board.json")));

        // The pull comes first and must answer as if nothing was ever saved. The push after it
        // shows that the store still works, and its payload must land in a new file at the old
        // path.
        var pulled = WithinMemory(() => Send(client, "game/getData", CloudStandInTests.Request()));
        var pushed = Send(client, "game/saveData", CloudStandInTests.Request("H4sI"));

        Assert.Equal(CloudStandInTests.EmptyPull, pulled);
        Assert.StartsWith("{\"code\":0", pushed, StringComparison.Ordinal);
        Assert.Equal(Huge, new FileInfo(path + ".damaged-1").Length);
        Assert.Contains("H4sI", File.ReadAllText(path), StringComparison.Ordinal);
    }

    private static void TheRankBoardIsSetAsideAndStartedAfresh()
    {
        var path = Sparse("rank-board.json");
        using var client = CloudStandInTests.Client(new CloudStore(DataFiles.PathOf("cloud-save.json")), new RankStore(path));

        var reported = WithinMemory(() => Send(client, "rank/report", """{"OpenId":"player-1","RequestType":1,"Value":5}"""));

        Assert.StartsWith("{\"code\":0", reported, StringComparison.Ordinal);
        Assert.Equal(Huge, new FileInfo(path + ".damaged-1").Length);
        // A second store on the same path reads the value back, so the report reached the disk and
        // not just memory.
        Assert.Equal(5, new RankStore(path).Find("player-1")?.Value);
    }

    private static void ThePhoneStartsAfresh()
    {
        var log = new LogRecorder();
        Sparse("phone.json");

        var store = WithinMemory(() => new PhoneStore());

        Assert.Null(store.Get("install-id"));
        Assert.Contains("phone.json is unreadable; the phone starts afresh.", log.Messages);
    }

    private static void ANewDeviceIdIsMade()
    {
        var path = Sparse("device-id");

        // The id is looked up on first use, so the huge file must be in place before Value is
        // touched, and that first use is what is measured.
        var id = WithinMemory(() => DeviceId.Value);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(path));
    }

    private static void TheOldTestCacheIsNotHandedOver()
    {
        var phone = SdkHarness.Phone();
        var path = Sparse("abtest_cache_config_v4");

        WithinMemory(() => ABTestManager.Instance.Init(new ABTestSettings()));

        // The cache would be handed over through a mergeData call on the bridge. None may be made,
        // and unlike the stores' files this one stays where it was.
        Assert.DoesNotContain(phone.Bridge.Calls, call => call.Method == "mergeData");
        Assert.Equal(Huge, new FileInfo(path).Length);
    }

    private static void TheTestModeStandInHasNoRecord()
    {
        var stand = SimulateServerData.Instance;
        var pulled = new List<string?>();
        stand.OnPullDataComplete += pulled.Add;
        Sparse("LocalServerData/ServerData.json");

        // The answer comes after a delay, so the frames must run inside the measured action for
        // the reading to be counted.
        WithinMemory(() =>
        {
            stand.Pull(0.1f);
            Frames.Run(0.2f);
        });

        // Exactly one answer is expected, and it is null: the caller is told that there is no
        // record and is not left waiting.
        Assert.Equal([null], pulled);
    }

    private static void TheLevelFileIsNotLoaded()
    {
        var log = new LogRecorder();
        var level = LinkBridgeFixture.Empty();
        Sparse(Path.Combine(LevelConfig.FileRoot, "level.json"));

        // The caller gets null, and the error must name the size, which tells this refusal from a
        // failure to parse.
        Assert.Null(WithinMemory(() => level.LoadFile("level.json")));
        Assert.Contains(log.Errors, message => message.StartsWith("读取失败 level.json: ", StringComparison.Ordinal)
            && message.Contains($"is {Huge} bytes", StringComparison.Ordinal));
    }

    /// <summary>
    /// Makes a file of Huge bytes without writing any: SetLength only moves its end.
    /// FileMode.Create replaces what a store saved there before, and the parent folder is made
    /// first for nested names. The handle is closed on return, so the store can open the file.
    /// </summary>
    private static string Sparse(string name)
    {
        var path = DataFiles.PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create);
        file.SetLength(Huge);
        return path;
    }

    /// <summary>
    /// Gives an action a dummy result so that both forms share one measurement.
    /// </summary>
    private static void WithinMemory(Action read) => WithinMemory(() =>
    {
        read();
        return 0;
    });

    /// <summary>
    /// Runs the work and fails if it allocated 4 MiB or more. The counter covers the whole process,
    /// so work that Send moves to another thread is counted too, as is anything else running
    /// meanwhile. Loading a 256 MiB file whole would go far past the limit.
    /// </summary>
    private static T WithinMemory<T>(Func<T> read)
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        var result = read();
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.True(allocated < MostAllocated, $"Reading allocated {allocated} bytes");
        return result;
    }

    /// <summary>Off the main thread, whose queue would wait on the answer's continuation.</summary>
    private static string Send(HttpClient client, string path, string body) =>
        Task.Run(() => CloudStandInTests.Send(client, path, body)).GetAwaiter().GetResult();
}
