/*
 * Covers two small modules, the lifetime value library and the user id manager. Both are started
 * through static calls and answered by handing text to a receiver, as the native side would do.
 * They treat listeners differently: a lifetime value listener is dropped after one value, while
 * the latest user id listener stays for later answers.
 */
using Tangloo.Game.Sdk;

namespace Tangloo.Tests.Game.Sdk;

public class SmallModulesTests
{
    [Fact]
    public void TheLifetimeValueLibraryStartsOnceWithTheInstallTimeInUtcMilliseconds() => Isolated.Run(() =>
    {
        var phone = SdkHarness.Phone();
        var settings = new GrtSettings().SetProductionId("p").SetInstallTime(new DateTime(2026, 6, 10, 0, 0, 0, DateTimeKind.Utc));

        BrisoraGRT.Init(settings);
        BrisoraGRT.Init(settings);

        var calls = phone.Bridge.Calls.Select(call => call.Method).ToList();
        Assert.Equal(["setProductionId", "setDebug", "setShowLog", "setInstallTime", "init"], calls);
        // Entry 3 is setInstallTime. Midnight UTC is a whole number of days in milliseconds, so a
        // remainder would reveal a shift by the local time zone.
        Assert.Equal(0, (long)phone.Bridge.Calls[3].Args[0]! % 86_400_000);
        Assert.Single(Stage.FindAll("GrtMsgReceiver"));
    });

    [Fact]
    public void EachLifetimeValueListenerHearsOneValue() => Isolated.Run(() =>
    {
        var receiver = GrtMsgReceiver.Create();
        var heard = new List<double>();
        receiver.SetLTVListener(heard.Add);

        receiver.Receive("GetLTV", "1.25");
        receiver.Receive("GetLTV", "2.5");

        Assert.Equal([1.25], heard);
    });

    [Fact]
    public void OnlyTheLatestUserIdRequestHearsTheAnswerAndLaterAnswersUpdateTheId() => Isolated.Run(() =>
    {
        SdkHarness.Phone();
        var heard = new List<string>();
        Assert.Null(ZoridManager.GetZorid());
        ZoridManager.Init(new ZoridSettings().SetUuid("u"));
        ZoridManager.Generate(id => heard.Add("first " + id));
        // Replaces the first request's listener, which therefore hears nothing, not even the first
        // answer.
        ZoridManager.Generate(id => heard.Add("second " + id));
        var receiver = Stage.Find("ZoridCallbackListener")!.Require<ZoridCallbackListener>();

        receiver.Receive("OnGenerate", "a");
        receiver.Receive("OnGenerate", "b");

        Assert.Equal(["second a", "second b"], heard);
        Assert.Equal("b", ZoridManager.GetZorid());
    });
}
