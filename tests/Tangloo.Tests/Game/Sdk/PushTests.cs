/*
 * Tests the push wrapper in both directions: what PushManager and the AppUpdateNotification
 * component hand to the phone, and what callers hear when the phone answers. Answers are injected
 * by calling Receive on the PushMsgReceiver node, which is on the stage only once PushManager.Init
 * has run. The reminder tests set the clock, load a player record, spawn the component and then
 * step frames, because scheduling does not happen at once. The JSON layout and the version
 * comparison are checked by plain calls without a phone.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Sdk;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Sdk;

public class PushTests
{
    [Fact]
    public void ALocalNotificationListIsOneCompactArrayInOrder()
    {
        var contents = new Dictionary<string, NotificationContentData> { ["content_1"] = new("Tangloo", "Hi") };
        var list = new List<NotificationData> { new("a", 1, true, 86_400_000, contents), new("b", 2, false, 86_400_000, null) };

        // Missing contents are written as null and not left out, and interruptionLevel appears
        // although neither entry sets it. The repeat interval of 86,400,000 milliseconds is one
        // day.
        Assert.Equal(
            """[{"id":"a","alarmTime":1,"isRepeat":true,"repeatInterval":86400000,"contentMap":{"content_1":{"title":"Tangloo","content":"Hi"}},"interruptionLevel":1},"""
            + """{"id":"b","alarmTime":2,"isRepeat":false,"repeatInterval":86400000,"contentMap":null,"interruptionLevel":1}]""",
            NotificationData.ToJson(list));
    }

    /// <summary>
    /// A code outside the known ones, such as 7, counts as a refusal.
    /// </summary>
    [Theory]
    [InlineData("0", PushPermissionCallback.PermissionResultStatus.Had)]
    [InlineData("1", PushPermissionCallback.PermissionResultStatus.Allow)]
    [InlineData("2", PushPermissionCallback.PermissionResultStatus.Refuse)]
    [InlineData("7", PushPermissionCallback.PermissionResultStatus.Refuse)]
    public void APermissionResultIsMappedAndUsesUpItsCallback(string text, PushPermissionCallback.PermissionResultStatus status) =>
        Isolated.Run(() =>
        {
            SdkHarness.Phone();
            PushManager.Init(new PushSettings());
            var heard = new List<string>();
            PushManager.RequestPermission(RequestPermissionType.System, "test_position_1",
                new PushPermissionCallback(() => heard.Add("settings"), result => heard.Add(result.ToString())));
            var receiver = Stage.Find(PushMsgReceiver.ObjectName)!.Require<PushMsgReceiver>();

            receiver.Receive("OnGotoSetting", "");
            receiver.Receive("ReceivePermissionResult", text);
            // The same result again must find no callback left. The settings message before it did
            // not use the callback up, since the first result was still heard.
            receiver.Receive("ReceivePermissionResult", text);
            Frames.Step(3);

            Assert.Equal(["settings", status.ToString()], heard);
        });

    /// <summary>
    /// Text that is not JSON reaches the handler as an empty map, but the JSON text null arrives as
    /// a null map, shown here as -1, so a handler has to cope with null.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("not json", 0)]
    [InlineData("null", -1)]
    public void APushClickAlwaysReachesTheHandlerOnce(string text, int entries) => Isolated.Run(() =>
    {
        SdkHarness.Phone();
        var heard = new List<int>();
        PushManager.Init(new PushSettings().SetOnPushClick(data => heard.Add(data?.Count ?? -1)));

        Stage.Find(PushMsgReceiver.ObjectName)!.Require<PushMsgReceiver>().Receive("ReceiveMsg", text);

        Assert.Equal([entries], heard);
    });

    [Fact]
    public void ADueReminderShowsAsACardAndARepeatingOneMovesOnADay() => Isolated.Run(() =>
    {
        // One minute before the ten o'clock reminder, so the 61 seconds waited below carry the
        // clock just past it.
        Device.SetClock(new DateTime(2026, 6, 10, 9, 59, 0));
        var phone = SdkHarness.Phone();
        PushManager.Init(new PushSettings());
        SdkHarness.LoadRecord();
        var reminders = Stage.Spawn("Reminders").Add<AppUpdateNotification>();
        Assert.True(SdkHarness.StepUntil(() => phone.Push.Scheduled.Count > 0, frames: 60), "the reminder was not scheduled");
        var reminder = Assert.Single(phone.Push.Scheduled);
        Assert.Equal(UnixMilliseconds.Of(new DateTime(2026, 6, 10, 10, 0, 0)), reminder.AlarmTime);

        new Driver().Wait(61);
        Assert.True(Driver.IsShown("Notification"));
        // The same scheduled entry moves from 10 June to 11 June as soon as it is shown, before
        // the card is tapped.
        Assert.Equal(UnixMilliseconds.Of(new DateTime(2026, 6, 11, 10, 0, 0)), reminder.AlarmTime);
        new Driver().Tap("Notification");
        Assert.False(Driver.IsShown("Notification"));
        Assert.NotNull(reminders);
    });

    /// <summary>
    /// Version 32 schedules without permission and without asking. From 33 on the player is asked,
    /// and the reminder is scheduled only if the answer is yes.
    /// </summary>
    [Theory]
    [InlineData(32, false, true)]
    [InlineData(33, true, true)]
    [InlineData(33, false, false)]
    public void TheReminderNeedsPermissionFromVersion33On(int sdkInt, bool grants, bool scheduled) => Isolated.Run(() =>
    {
        Device.SetClock(TestGame.Wednesday);
        var phone = SdkHarness.Phone(switches => (switches.SdkInt, switches.HasPermission, switches.GrantsPermission) = (sdkInt, false, grants));
        PushManager.Init(new PushSettings());
        SdkHarness.LoadRecord();
        Stage.Spawn("Reminders").Add<AppUpdateNotification>();

        // The condition never holds, so all 60 frames are run; a reminder that must not appear can
        // only be judged after it has had time to.
        SdkHarness.StepUntil(() => false, frames: 60);

        Assert.Equal(scheduled, phone.Push.Scheduled.Any(notification => notification.Id == "test_2"));
        Assert.Equal(sdkInt > 32, phone.Bridge.Calls.Any(call => call.Method == "requestPushPermission"));
    });

    /// <summary>
    /// Parts are compared as numbers, so 1.2.10 is newer than 1.2.9, where a text comparison would
    /// say the opposite. A shorter version that matches so far is not newer, and a part that is no
    /// number does not make the check fail.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", "1.2.10", true)]
    [InlineData("1.2.1", "1.2", false)]
    [InlineData("1.2.9", "1.3", true)]
    [InlineData("1.2.4", "1.x.5", true)]
    [InlineData("1.2.4", "1.2.4", false)]
    public void AStoreVersionIsNewerByTheFirstNumberThatDiffers(string own, string store, bool newer) =>
        Assert.Equal(newer, IosAppNeedUpdate.CompareVersion(own, store));
}
