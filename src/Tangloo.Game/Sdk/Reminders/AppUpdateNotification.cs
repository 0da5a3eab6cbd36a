/*
 * Drives the local notifications from one start-up routine. OnFirstFrame registers the event
 * handlers and starts StartUp, which waits for the data, adds a version checker, clears old pushes
 * and hands over to AskPermission. That routine waits for isCompleteRequest, which the permission
 * callbacks set, and then starts CheckLoop if hasPermission is true. CheckLoop polls the checker
 * until it has an answer and calls OnShowUpdateDialog if an update is needed. Daily builds the
 * repeating reminders, while NowPush builds a single one.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>
/// Once the record is loaded: clears the app's notifications, makes sure they are allowed, schedules the daily
/// reminder at 10:00 and watches for a newer version, whose notice follows ten seconds after it is known.
/// </summary>
public sealed class AppUpdateNotification : Component
{
    public const string Title = "Tangloo";
    /// <summary>
    /// Milliseconds in a day: 24 × 60 × 60 × 1000.
    /// </summary>
    private const long Day = 86_400_000;

    public List<string> notificationWordIDs = ["NotifyTips1ID", "NotifyTips2ID", "NotifyTips3ID", "NotifyTips4ID"];
    public string notifyTipsUpdateID = "NotifyTipsUpdateID";
    public bool isEnableNotification = true;
    public IAppNeedUpdate? appNeedUpdate;
    public bool hasPermission;
    /// <summary>
    /// Releases the wait in AskPermission. Each way a request can end has to set it, or that
    /// routine never goes on.
    /// </summary>
    public bool isCompleteRequest;

    public void InitAppPush() => PushManager.AddMultiLocalPush([Daily("test_2", 10)]);

    public void InitAppPush2() => PushManager.AddSingleLocalPush(Daily("test_3", 11));

    /// <summary>
    /// Sends one non-repeating notice, due ten seconds after the permission check answers. It does
    /// nothing when notifications are switched off or not permitted.
    /// </summary>
    public void NowPush(string title, string content)
    {
        if (!isEnableNotification)
            return;

        PushManager.GetPermissionEnabled(enabled =>
        {
            if (!enabled)
                return;
            var contents = new Dictionary<string, NotificationContentData> { ["content_1"] = new(title, content) };
            PushManager.AddSingleLocalPush(new NotificationData("test_1", UnixMilliseconds.Of(Device.Now.AddSeconds(10)), false, Day, contents));
        });
    }

    public void AppPush()
    {
        if (isEnableNotification)
            InitAppPush2();
    }

    public void TestAppUpdateNotification()
    {
        Global.sdk.ShowToast("测试应用更新通知 10s弹出自动通知");
        NowPush(Title, Translations.Get(notifyTipsUpdateID));
    }

    public void OnCheckAppUpdate()
    {
        // Uses a checker already on the node and adds the Android one only if there is none.
        var checker = Node.Get<IAppNeedUpdate>() ?? Node.Add<AndroidAppNeedUpdate>();
        StartRoutine(CheckLoop(checker));
    }

    public void OnShowUpdateDialog()
    {
        Log.Error("应用需要更新，请前往应用商店下载最新版本。");
        NowPush(Title, Translations.Get(notifyTipsUpdateID));
    }

    public void OnPermissionResult(PushPermissionCallback.PermissionResultStatus status)
    {
        hasPermission = status == PushPermissionCallback.PermissionResultStatus.Allow;
        if (hasPermission)
            InitAppPush();
        // Set last, because the waiting routine reads hasPermission as soon as this is true.
        isCompleteRequest = true;
    }

    public void OnPermissionError(string error)
    {
        Log.Error("Push permission error: " + error);
        // hasPermission is still false from the reset in AskPermission, so the wait ends without
        // starting the version poll.
        isCompleteRequest = true;
    }

    public static int GetSystemVersion() => new NativeClass("android.os.Build$VERSION").GetStatic<int>("SDK_INT");

    protected override void OnFirstFrame()
    {
        LogicEvent.On("OnTestAppUpdateNotification", TestAppUpdateNotification);
        LogicEvent.On("OnTest10Notification", AppPush);
        LogicEvent.On("OnCheckAppUpdate", OnCheckAppUpdate);
        StartRoutine(StartUp());
    }

    protected override void OnDestroy()
    {
        // The names and handlers must match those given to On in OnFirstFrame, or a destroyed
        // component stays subscribed.
        LogicEvent.Off("OnTestAppUpdateNotification", TestAppUpdateNotification);
        LogicEvent.Off("OnTest10Notification", AppPush);
        LogicEvent.Off("OnCheckAppUpdate", OnCheckAppUpdate);
    }

    private IEnumerator StartUp()
    {
        yield return Wait.Until(() => GlobalData.IsReady);
        if (!isEnableNotification)
            yield break;

        // Added before AskPermission runs, which looks the checker up on this node.
        Node.Add<AndroidAppNeedUpdate>();
        // Has to come before scheduling, as it would otherwise remove the new reminder too.
        PushManager.RemoveAllLocalPush();
        yield return AskPermission();
    }

    private IEnumerator AskPermission()
    {
        yield return Wait.Seconds(0.2f);
        hasPermission = isCompleteRequest = false;
        // Android asks for notification permission at run time only from API level 33, so 32 and
        // below schedule at once.
        if (GetSystemVersion() <= 32)
        {
            hasPermission = true;
            InitAppPush();
            isCompleteRequest = true;
        }
        else
        {
            PushManager.GetPermissionEnabled(enabled =>
            {
                if (enabled)
                {
                    hasPermission = isCompleteRequest = true;
                    InitAppPush();
                    return;
                }

                PushManager.RequestPermission(RequestPermissionType.System, "test_position_1",
                    new PushPermissionCallback(() => { }, OnPermissionResult, OnPermissionError));
            });
        }

        yield return Wait.Until(() => isCompleteRequest);
        if (hasPermission && Node.Get<IAppNeedUpdate>() is { } checker)
            StartRoutine(CheckLoop(checker));
    }

    private IEnumerator CheckLoop(IAppNeedUpdate checker)
    {
        // One wait, armed anew each round, so that a poll that may last the whole game allocates nothing.
        var next = Deadline.In(2);
        // The lambda captures the variable next, not its value, so assigning a new deadline below
        // re-arms the same delegate.
        Func<bool> isDue = () => next.HasPassed;
        // AndroidAppNeedUpdate answers false here every time, so with that checker the loop polls
        // every two seconds for as long as the routine runs.
        while (!checker.IsReally())
        {
            next = Deadline.In(2);
            yield return isDue;
        }

        Log.Info("应用需要更新" + (checker.IsAppNeedUpdate() ? "True" : "False"));
        if (checker.IsAppNeedUpdate())
            OnShowUpdateDialog();
    }

    /// <summary>A reminder at the next such hour of the local clock, repeating every day, with one text per word id.</summary>
    private NotificationData Daily(string id, int hour)
    {
        var now = Device.Now;
        var alarm = now.Date.AddHours(hour);
        // For hour 10, a call at 09:30 gives today 10:00; a call at exactly 10:00 or later gives
        // tomorrow 10:00.
        if (alarm <= now)
            alarm = alarm.AddDays(1);

        var contents = new Dictionary<string, NotificationContentData>();
        // Keys count from 1, so the four default word ids become "content_1" to "content_4".
        for (int i = 0; i < notificationWordIDs.Count; i++)
            contents[string.Format(CultureInfo.InvariantCulture, "content_{0}", i + 1)] = new(Title, Translations.Get(notificationWordIDs[i]));
        return new NotificationData(id, UnixMilliseconds.Of(alarm), true, Day, contents);
    }
}
