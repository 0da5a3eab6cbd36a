/*
 * Checks what becomes of an analytics event on two routes. A typed event given to SDKGameAnalytics
 * is read back as a JSON line from the library's file, which needs Tessik.Init to have run to its
 * end. A list of pairs given to GameAnalytics is read back from the calls recorded on the phone's
 * bridge, and needs only GameAnalytics.Init. The last test covers the first-launch time that
 * SDKManager stores and counts its duration from.
 */
using System.Text.Json.Nodes;
using Tangloo.Game.Sdk;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Sdk;

public class AnalyticsTests
{
    [Fact]
    public void EventsBecomeOneLineEachWithTypedPairsInOrderAndNoEmptyTexts() => Isolated.Run(() =>
    {
        SdkHarness.Phone();
        var kit = SdkHarness.Run(Tessik.Init());
        Assert.True(SdkHarness.StepUntil(() => kit.IsDone));

        // A zero is a value and is sent as level_count=0, while the empty Type in the next event
        // leaves no pair at all.
        SDKGameAnalytics.SendEvent(new LevelStart { LevelCount = 0, Level = 3, Levelversion = 2 });
        SDKGameAnalytics.SendEvent(new CollectShow { Level = 3, Type = "" });
        SDKGameAnalytics.SendEvent(new PropClick { Type = "AddGrid", Level = 3, Levelversion = 2 });
        SDKGameAnalytics.SendEvent(new SettingShow());

        var events = File.ReadAllLines(DataFiles.PathOf(AnalyticsLibrary.FileName)).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(["level_start", "collect_show", "prop_click", "setting_show"], events.Select(e => e["name"]!.GetValue<string>()));
        Assert.All(events, e => Assert.Equal(8, e["flags"]!.GetValue<int>()));
        string Pairs(JsonNode e) => string.Join(",", e["pairs"]!.AsArray().Select(p => $"{p!["key"]}:{p["type"]}={p["value"]}"));
        Assert.Equal("level_count:int=0,level:int=3,levelversion:int=2", Pairs(events[0]));
        Assert.Equal("level:int=3", Pairs(events[1]));
        Assert.Equal("type:string=AddGrid,level:int=3,levelversion:int=2", Pairs(events[2]));
        // An event without fields still gets its line, with an empty array for its pairs.
        Assert.Empty(events[3]["pairs"]!.AsArray());
    });

    [Fact]
    public void BeforeTheKitHasStartedAnEventIsDroppedWithAWarning() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        SdkHarness.Phone();

        SDKGameAnalytics.SendEvent(new KnitShow { Level = 1 });

        Assert.Contains("SDK尚未初始化", log.Messages);
        Assert.False(File.Exists(DataFiles.PathOf(AnalyticsLibrary.FileName)));
        // Sending too early only warns, but beginning a transaction too early throws, so callers
        // of the two need different care.
        Assert.Throws<AnalyticsNotInitialized>(() => GameAnalytics.BeginTransaction("early"));
    });

    [Fact]
    public void AMapEventNarrowsLongsAndLeavesOutTypesItHasNoPairFor() => Isolated.Run(() =>
    {
        var phone = SdkHarness.Phone();
        GameAnalytics.Init(new AnalyticsSettings().SetDebug(true));
        var log = new LogRecorder();

        // The long is 4294967301, and keeping its low 32 bits leaves 5. The short has no pair
        // type, so it is missing from both the bridge calls and the log line.
        GameAnalytics.SendEvent("mixed", [new("big", (1L << 32) + 5), new("small", (short)4), new("name", "x")], AnalyticsPlatform.Brisora);

        var pairs = phone.Bridge.Calls.Where(call => call.Method.StartsWith("addEventPair", StringComparison.Ordinal)).ToList();
        Assert.Equal([("addEventPairInt", (object?)5), ("addEventPairString", "x")], pairs.Select(call => (call.Method, call.Args[2])));
        Assert.Contains("[OrvaleAnalytics] [Analyze:mixed][big:5][name:x]=> [Brisora]", log.Messages);
    });

    [Fact]
    public void TheFirstReadOfTheFirstLaunchStoresItAndDurationCountsFromIt() => Isolated.Run(() =>
    {
        Device.SetClock(TestGame.Wednesday);
        // Text that cannot be read as a time counts as no stored time, so the first read replaces
        // it with the current clock, written as ticks.
        Prefs.SetString("SDK_FirstEnterDateTime", "not a number");

        var first = SDKManager.FirstEnterDateTime;
        Assert.Equal(TestGame.Wednesday, first);
        Assert.Equal(first.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString("SDK_FirstEnterDateTime"));
        Assert.Equal(0, SDKManager.Duration);

        Frames.Run(3);
        Assert.Equal(3, SDKManager.Duration);
    });
}
