/*
 * Checks how text messages from the ad library become calls on listeners and callbacks.
 * EventCallback is the receiver: it sits on a node whose name the native side addresses, and a
 * test finds that node and calls Receive as the native side would. Requests made through OrvaleAd
 * go out over a recorded bridge with a number that ties the answer to its callback. The remaining
 * tests cover the lookup of networks, empty ad data and a refused start.
 */
using Tangloo.Game.Sdk;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Sdk;

public class AdMessageTests
{
    /// <summary>
    /// The text is split at the colons into code and message, and what follows a second colon is
    /// dropped. An unreadable code becomes 0, and a missing message becomes the word "null", not a
    /// null reference.
    /// </summary>
    [Theory]
    [InlineData("1001:adsdk init fail", 1001, "adsdk init fail")]
    [InlineData("abc:x", 0, "x")]
    [InlineData("1001", 1001, "null")]
    [InlineData("1:a:b", 1, "a")]
    [InlineData("", 0, "null")]
    public void AnInitErrorAlwaysReachesTheListenerWithWhatCouldBeRead(string text, int code, string msg) => Isolated.Run(() =>
    {
        var listener = new InitHeard();
        // ForInitListener returns the name of the receiving node, not the receiver itself, so it
        // has to be looked up on the stage.
        var receiver = EventCallback.ForInitListener(listener);

        Assert.True(Stage.Find(receiver)!.Require<EventCallback>().Receive("OnInitError", text));

        Assert.Equal((code, msg), (listener.Error!.Code, listener.Error.Msg));
    });

    [Fact]
    public void RequestsAreNumberedPerKindAndEachIsAnsweredOnce() => Isolated.Run(() =>
    {
        var phone = SdkHarness.Phone();
        var answers = new List<string>();
        var ads = OrvaleAd.Get();
        ads.IsValid("reward", "道具", valid => answers.Add($"valid {valid}"));
        ads.IsValid("reward", "道具", valid => answers.Add($"valid again {valid}"));
        ads.IsReady("reward", "reward", "show", ready => answers.Add($"ready {ready}"));
        var ids = phone.Bridge.Calls.Where(call => call.Method is "isValid" or "isReady").Select(call => (call.Method, call.Args[^1]));
        // The number is the last argument. isValid counts 1 and 2 while isReady starts at 1 again,
        // so a number identifies a request only together with its method.
        Assert.Equal([("isValid", (object?)1), ("isValid", 2), ("isReady", 1)], ids);
        // Three requests for one placement share a single receiver.
        Assert.Single(Stage.FindAll("EventCallback_reward"));

        Frames.Step(2);
        var receiver = Stage.Find("EventCallback_reward")!.Require<EventCallback>();
        // By now request 1 has had its answer, so this repeat finds no callback and the list stays
        // at three entries.
        receiver.Receive("IsValid", "True 1");

        Assert.Equal(["valid True", "valid again True", "ready True"], answers);
    });

    [Fact]
    public void AnAdErrorReachesThePlacementsListenerAndABrokenOneChangesNothing() => Isolated.Run(() =>
    {
        SdkHarness.Phone();
        var listener = new AdHeard();
        var receiver = Stage.Find(EventCallback.ForAdListener("reward", listener))!.Require<EventCallback>();

        receiver.Receive("OnError", """{"platform":"admob","code":"1200","msg":"no fill"}""");
        // Without a code the message throws before the listener is reached, so the count stays at
        // 1 and the first error is kept. In the message above the code is text and is read as
        // 1200.
        Assert.ThrowsAny<Exception>(() => receiver.Receive("OnError", """{"platform":"admob","msg":"no fill"}"""));

        Assert.Equal(("admob", 1200, "no fill"), (listener.Platform, listener.Error!.Code, listener.Error.Msg));
        Assert.Equal(1, listener.Errors);
    });

    [Theory]
    [InlineData("AdMob", "admob")]
    [InlineData("max", "max")]
    [InlineData("no such network", "unknown")]
    public void NetworksAreFoundByNameInAnyCase(string name, string found) =>
        Assert.Equal(found, AdPlatform.FromName(name).Name);

    [Fact]
    public void AnEmptyAdUnitInfoIsInvalidAndEmpty()
    {
        var info = AdUnitInfo.FromJson("{}");

        Assert.False(info.isValid);
        // The nested data exists even for an empty object, so its members can be read without a
        // null check.
        Assert.Equal((null, 0.0), (info.adFilledData.placementId, info.adFilledData.ecpm));
    }

    [Fact]
    public void AStartWithoutAProductionIdIsRefusedBeforeTheNativeSide() => Isolated.Run(() =>
    {
        var phone = SdkHarness.Phone();

        var refusal = Assert.Throws<InvalidOperationException>(() => OrvaleAd.Get().Init(new OrvaleAdSettings().SetShowLog(false)));

        Assert.Equal("OrvaleAd.Init: ProductionId is invalid!!!!!!!!!!", refusal.Message);
        // The production id is checked before the bridge is touched, so a refused start leaves no
        // call behind.
        Assert.Empty(phone.Bridge.Calls);
        Assert.False(AdLog.isDebug);
    });

    private sealed class InitHeard : IInitListener
    {
        /// <summary>
        /// Stays null until OnError is called, so a message that never arrives makes the test fail.
        /// </summary>
        public AdError? Error { get; private set; }

        public void OnSuccess()
        {
        }

        public void OnError(AdError adError) => Error = adError;
    }

    /// <summary>
    /// IADListener is a class despite its prefix, hence the override; callbacks not overridden here
    /// keep their base behaviour.
    /// </summary>
    private sealed class AdHeard : IADListener
    {
        public string? Platform { get; private set; }
        public AdError? Error { get; private set; }
        public int Errors { get; private set; }

        public override void OnError(string platform, AdError adError) => (Platform, Error, Errors) = (platform, adError, Errors + 1);
    }
}
