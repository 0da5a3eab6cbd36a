/*
 * Exercises ABTestManager against a simulated phone whose bridge records the calls made to the
 * native side. Init starts the library, answers arrive over the following frames, and Release must
 * come before the next start. Messages from the native side enter through the receiver on the node
 * named ABTestManager, and repeated starts must leave just one of it. The settings test needs no
 * phone and only reads the JSON.
 */
using System.Text.Json.Nodes;
using Tangloo.Game.Sdk;

namespace Tangloo.Tests.Game.Sdk;

public class AbTestTests
{
    /// <summary>
    /// The id is added to the old cache as text, so the number 42 becomes "42". A broken cache is
    /// not handed over and its file stays; with neither id nor cache there is no call.
    /// </summary>
    [Theory]
    [InlineData(true, null, """{"groupId":"42"}""")]
    [InlineData(false, """{"seen":true}""", """{"seen":true}""")]
    [InlineData(true, """{"seen":true}""", """{"seen":true,"groupId":"42"}""")]
    [InlineData(false, "{broken", null)]
    [InlineData(false, null, null)]
    public void AnOlderLibrarysGroupIdAndCacheAreHandedOverOnce(bool hasKey, string? cache, string? merged) => Isolated.Run(() =>
    {
        var phone = SdkHarness.Phone();
        var cacheFile = DataFiles.PathOf("abtest_cache_config_v4");
        if (hasKey)
            Prefs.SetInt("abtest-v4-groupId", 42);
        if (cache != null)
            File.WriteAllText(cacheFile, cache);

        ABTestManager.Instance.Init(new ABTestSettings().SetProductId(PlatformDefine.ProductionId));
        // Release makes the second Init a real start. If the old data were still there, a second
        // mergeData call would appear in the list.
        ABTestManager.Instance.Release();
        ABTestManager.Instance.Init(new ABTestSettings());

        var merges = phone.Bridge.Calls.Where(call => call.Method == "mergeData").Select(call => (string)call.Args[0]!).ToList();
        // The sent text is parsed and written again, so spacing does not matter but the order of
        // the members does.
        Assert.Equal(merged == null ? [] : [merged], merges.Select(text => JsonNode.Parse(text)!.ToJsonString()));
        Assert.False(Prefs.HasKey("abtest-v4-groupId"));
        Assert.Equal(cache == "{broken", File.Exists(cacheFile));
    });

    [Fact]
    public void TheSettingsJsonCarriesEveryMemberInOrder()
    {
        var json = JsonNode.Parse(new ABTestSettings().SetProductId("p").SetStainingEnabled(true).SerializeToJSON())!.AsObject();

        Assert.Equal(["productionId", "defaultConfigFileName", "isDebug", "isShowLog", "isDyeing", "isUpdateByAccountId", "filterGroupKeyList"],
            json.Select(pair => pair.Key));
        // Neither the file name nor isUpdateByAccountId is set above, so these are defaults;
        // SetStainingEnabled is what turns on isDyeing.
        Assert.Equal(("abTest/abTestConfig.json", true, true), (json["defaultConfigFileName"]!.GetValue<string>(),
            json["isDyeing"]!.GetValue<bool>(), json["isUpdateByAccountId"]!.GetValue<bool>()));
        Assert.Empty(json["filterGroupKeyList"]!.AsArray());
    }

    [Fact]
    public void EveryStartIsAnsweredSoASamplingRunOfAHundredStartsEnds() => Isolated.Run(() =>
    {
        SdkHarness.Phone();
        var manager = ABTestManager.Instance;
        // 101 passes are one more than the run of a hundred, and each must be answered within five
        // frames. A start left unanswered would keep a sampling run waiting.
        for (int pass = 0; pass < 101; pass++)
        {
            manager.Release();
            manager.Init(new ABTestSettings());
            Assert.True(SdkHarness.StepUntil(() => manager.IsInited, frames: 5));
        }

        Assert.Single(Stage.FindAll("ABTestManager"));
    });

    [Fact]
    public void TheToolsSamplingRunAfterTheGamesStartLeavesOneReceiver() => Isolated.Run(() =>
    {
        using var game = new TestGame("Showcase");
        SdkHarness.Phone();
        ABTestManager.Instance.Init(new ABTestSettings());
        // The game's own start has to finish first, so that the tool finds a receiver already on
        // the stage and could wrongly add a second.
        game.Until(() => ABTestManager.Instance.IsInited, "the first start");
        SdkHarness.Run(ABTestDebugTool.ShowDebugTool("abTest/abTestConfig.json", "US"));

        game.Tap("CalculateBtn");
        game.Until("CalculateArea", 60);

        Assert.Single(Stage.FindAll("ABTestManager"));
    });

    /// <summary>
    /// Known types are matched in lower case exactly. The upper-case name of a known type is
    /// ignored just like an unknown one.
    /// </summary>
    [Theory]
    [InlineData("user_tag", "USER_TAG")]
    [InlineData("remote_config", "REMOTE_CONFIG")]
    [InlineData("group_id_change", "GROUP_ID_CHANGE")]
    [InlineData("GROUP_ID_CHANGE", null)]
    [InlineData("something_new", null)]
    public void AnUpdateReachesTheListenerOnlyForTheThreeKnownTypes(string type, string? heard) => Isolated.Run(() =>
    {
        SdkHarness.Phone();
        ABTestManager.Instance.Init(new ABTestSettings());
        var listener = new HeardUpdates();
        // The receiver exists only once Init has run, so the listener is set after it.
        var receiver = Stage.Find("ABTestManager")!.Require<ABTestInitListenerInternal>();
        receiver.SetListener(listener);

        // True means that the message was taken, not that its type was known; it holds for the
        // ignored types as well.
        Assert.True(receiver.Receive("OnUpdate", $$$"""{"updateType":"{{{type}}}","userInfo":{"groupId":"7"}}"""));

        Assert.Equal(heard == null ? [] : [(heard, "\"7\"")], listener.Updates);
    });

    private sealed class HeardUpdates : IABTestInitListener
    {
        public List<(string, string)> Updates { get; } = [];

        public void OnInit(Dictionary<string, object?> userInfo) { }

        /// <summary>
        /// The value is expected as a JsonNode and written with its quotes, so a plain string would
        /// be recorded as empty text and fail the comparison.
        /// </summary>
        public void OnUpdate(UpdateType updateType, Dictionary<string, object?> userInfo) =>
            Updates.Add((updateType.ToString(), (userInfo["groupId"] as JsonNode)?.ToJsonString() ?? ""));

        public void OnRemoteConfigResult() { }
    }
}
