/*
 * Tests how the game learns of a newer version and how it schedules a notice about it. The lookup
 * test points the store address at a loopback server with a fixed reply, puts IosAppNeedUpdate on
 * the stage and steps frames until it has an answer or has logged a failure. The notice test fires
 * the logic event of the test key and reads the phone's schedule.
 */
using System.Text.Json.Nodes;
using Tangloo.Game.Sdk;
using Tangloo.Platform;
using Tangloo.Tests.Game.Online;

namespace Tangloo.Tests.Game.Sdk;

public class UpdateCheckTests
{
    /// <summary>
    /// A reply without results is still a completed check that finds nothing newer; only a reply
    /// that cannot be parsed leaves the check unanswered.
    /// </summary>
    [Theory]
    [InlineData("""{"resultCount":1,"results":[{"version":"9.0.0"}]}""", true, true)]
    [InlineData("""{"resultCount":0,"results":[]}""", true, false)]
    [InlineData("<html>busy</html>", false, false)]
    public void TheStoreLookupAsksForTheEscapedIdAndAnUnreadableReplyIsAFailedCheck(string reply, bool known, bool newer) =>
        Isolated.Run(() =>
        {
            var log = new LogRecorder();
            Phone.Install();
            using var server = new LoopbackServer(DataFiles.PathOf("saves.json")) { Answers = LoopbackServer.Mode.Fixed, FixedBody = reply };
            // The address has to be in the settings before the component goes on the stage and
            // makes its request.
            File.WriteAllText(DataFiles.PathOf("settings.json"), new JsonObject { ["storeLookupUrl"] = server.Address }.ToJsonString());
            var checker = new Node("Checker");
            var lookup = checker.Add(new IosAppNeedUpdate { appId = "12 3&x" });
            Stage.Add(checker);

            // A failed check never makes IsReally true, so without the log test that case would
            // loop until the deadline.
            bool Answered() => lookup.IsReally() || log.Errors.Any(line => line.StartsWith("检测更新失败", StringComparison.Ordinal));
            // The reply comes over a real connection, so the limit is in real time and not in
            // frames.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!Answered() && DateTime.UtcNow < deadline)
                Loop.Step();

            Assert.Equal("/lookup", server.Requests.Single().Path);
            // An unescaped ampersand would end the id early and start a second query parameter.
            Assert.Equal("?id=12%203%26x", server.Queries.Single());
            Assert.Equal((known, newer), (lookup.IsReally(), lookup.IsAppNeedUpdate()));
            Assert.Equal(!known, log.Errors.Any(line => line.StartsWith("检测更新失败", StringComparison.Ordinal)));
        });

    [Fact]
    public void TheGmTestKeySchedulesTheUpdateNoticeTenSecondsAhead() => Isolated.Run(() =>
    {
        Device.SetClock(TestGame.Wednesday);
        Tangloo.Content.GameContent.Register();
        var phone = SdkHarness.Phone();
        PushManager.Init(new PushSettings());
        SdkHarness.LoadRecord();
        Stage.Spawn("Reminders").Add<AppUpdateNotification>();
        // A first scheduled reminder shows that the component is running before the event is
        // fired.
        Assert.True(SdkHarness.StepUntil(() => phone.Push.Scheduled.Count > 0, frames: 60));

        Tangloo.Game.Shell.LogicEvent.Trigger("OnTestAppUpdateNotification");

        var notice = Assert.Single(phone.Push.Scheduled, notification => notification.Id == "test_1");
        // The device clock is read again here, a little after the notice was scheduled, hence the
        // tolerance.
        Assert.Equal(UnixMilliseconds.Of(Device.Now.AddSeconds(10)), notice.AlarmTime, tolerance: 20);
        Assert.False(notice.IsRepeat);
    });
}
