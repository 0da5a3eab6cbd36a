/*
 * Runs the start-up routine Tessik.Init on a host component and checks the order of its modules,
 * what it waits for and what it survives. Progress is read from the log, where each module writes
 * a line once it is initialized. A withheld module gate stops the routine for good, while a
 * failing ad library does not. Apart from the routine, ZoridEntry is tested alone for how it
 * queues callbacks until the user id is known.
 */
using Tangloo.Game.Sdk;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Sdk;

public class StartUpKitTests
{
    /// <summary>
    /// Listed in the order in which the modules must start, and matched as prefixes of log lines.
    /// The space after Ad keeps that entry from matching longer words that begin the same way.
    /// </summary>
    private static readonly string[] ModuleLines =
        ["Tessik Analyze", "Tessik Zorid", "Tessik UserTag", "Tessik AbTest", "Tessik Ad ", "Tessik Grt", "Tessik Push"];

    [Fact]
    public void ModulesStartInOrderAndTheUserIdReachesAnalyticsAndPush() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var phone = SdkHarness.Phone();
        var kit = SdkHarness.Run(Tessik.Init());

        // The routine can end without the ads being ready, so both are waited for.
        Assert.True(SdkHarness.StepUntil(() => kit.IsDone && AdManager.IsInitialized()));
        Assert.True(Tessik.IsInitialized);
        var lines = log.Messages.Where(line => line.StartsWith("Tessik ", StringComparison.Ordinal) && line.Contains("initialized")).ToList();
        // The count is checked first because Zip stops at the shorter list and would pass over a
        // missing last module.
        Assert.Equal(ModuleLines.Length, lines.Count);
        Assert.All(ModuleLines.Zip(lines), pair => Assert.StartsWith(pair.First, pair.Second));
        Assert.NotEmpty(phone.Analytics.Zorid);
        Assert.Equal(phone.Analytics.Zorid, phone.Push.Zorid);
        Assert.True(phone.Analytics.HasConsent);
        Assert.Single(log.Messages, line => line.StartsWith("Tessik DelaySetPushZorid", StringComparison.Ordinal));
    });

    [Fact]
    public void TheGameStartsTheModulesBeforeItLoadsTheRecord() => Isolated.Run(() =>
    {
        using var game = new TestGame();

        game.Until(() => Tangloo.Game.Shell.GlobalData.IsReady && AdManager.IsInitialized(), "the record and the ads", 30);

        var lines = game.Log.Messages.ToList();
        var order = ModuleLines.Select(module => lines.FindIndex(line => line.StartsWith(module, StringComparison.Ordinal))).ToList();
        // A missing line gives -1, and at the front of the list that would still pass as sorted,
        // so it is ruled out before the order is compared.
        Assert.DoesNotContain(-1, order);
        Assert.Equal(order.Order(), order);
        Assert.True(order[^1] < lines.IndexOf("EventTracker: Login"));
    });

    [Theory]
    [InlineData(UserTagLibrary.Gate, "Tessik UserTag")]
    [InlineData(AbTestLibrary.Gate, "Tessik AbTest")]
    public void AWithheldModuleHoldsTheStartUpWithoutEnd(string gate, string line) => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        SdkHarness.Phone(switches => switches.WithheldGates.Add(gate));
        var kit = SdkHarness.Run(Tessik.Init());

        // The routine has no time limit of its own for these gates within the 300 frames tried: it
        // neither skips the module nor fails.
        Assert.False(SdkHarness.StepUntil(() => kit.IsDone, frames: 300));
        Assert.False(Tessik.IsInitialized);
        Assert.DoesNotContain(log.Messages, message => message.StartsWith(line, StringComparison.Ordinal));
    });

    [Fact]
    public void AnAdLibraryThatFailsToStartLeavesTheStartUpWholeAndEveryAdUnpaid() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        SdkHarness.Phone(switches => switches.AdInitFails = true);
        var kit = SdkHarness.Run(Tessik.Init());
        Assert.True(SdkHarness.StepUntil(() => kit.IsDone));
        // These extra frames give the ad listener time to report its error after the routine has
        // ended.
        Loop.Step();
        Loop.Step();

        Assert.True(Tessik.IsInitialized);
        Assert.False(AdManager.IsInitialized());
        Assert.Contains("Tessik Ad InitListener, OnError:errorCode=1001:msg=adsdk init fail", log.Errors);
        bool? paid = null;
        AdManager.ShowRewardedAd("道具", AdManager.GetShowId(), result => paid = result);
        // The caller is told false within the call, so it is not left waiting for an ad that
        // cannot come.
        Assert.False(paid);
    });

    [Fact]
    public void ASecondStartIsRefusedBeforeAnyModuleIsTouched() => Isolated.Run(() =>
    {
        var phone = SdkHarness.Phone();
        var kit = SdkHarness.Run(Tessik.Init());
        Assert.True(SdkHarness.StepUntil(() => kit.IsDone));
        int calls = phone.Bridge.Calls.Count;

        var again = Tessik.Init();
        // Init returns its steps without running them, so the refusal appears at the first
        // MoveNext and not at the call above.
        var refusal = Assert.Throws<InvalidOperationException>(() => again.MoveNext());

        Assert.Equal("Already initialized", refusal.Message);
        Assert.Equal(calls, phone.Bridge.Calls.Count);
    });

    [Fact]
    public void ZoridCallbacksQueuedBeforeTheIdRunOnceInOrderAndLateOnesAtOnce()
    {
        var entry = new ZoridEntry();
        var heard = new List<string>();
        entry.GetZoridAsync(id => heard.Add("first " + id));
        entry.GetZoridAsync(id => heard.Add("second " + id));

        entry.OnGenerateZorid("z1");
        // The id is known by now, so this callback runs at once, and the two queued before it are
        // not run again.
        entry.GetZoridAsync(id => heard.Add("late " + id));

        Assert.Equal(["first z1", "second z1", "late z1"], heard);
    }
}
