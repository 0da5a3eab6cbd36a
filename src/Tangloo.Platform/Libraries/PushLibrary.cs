/*
 * Answers the game's push calls and keeps the scheduled notifications in one list that calls and
 * frames share. Call adds, replaces or clears entries, while Tick compares their alarm times with
 * the device clock in Unix milliseconds and fires those that are due. Firing opens a card whose
 * tap posts a message back, then drops the entry or moves its alarm past the present.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>
/// The push library: permission, and local notifications that show as a card while the game runs. The list is
/// kept in memory only, since the game schedules its reminders afresh at every launch.
/// </summary>
public sealed class PushLibrary(Phone phone) : NativeLibrary(phone)
{
    public const string ClassName = "com.brisora.velt.push.PushVeltHelper";
    public const string Receiver = "PushVeltObject";

    private readonly List<LocalNotification> _scheduled = [];

    public override IReadOnlyList<string> ClassNames { get; } = [ClassName];

    public IReadOnlyList<LocalNotification> Scheduled => _scheduled;
    public string Zorid { get; private set; } = "";
    public bool IsActive { get; private set; }

    public override object? Call(string className, string method, object?[] args)
    {
        switch (method)
        {
            case "init":
                return null;
            case "initZorid":
                Zorid = Text(args, 0);
                return null;
            case "enablePush":
                IsActive = (bool)args[0]!;
                return null;
            case "isPermissionEnabled":
                return Phone.Switches.HasPermission;
            case "isGotoSettingEnabled":
                return false;
            case "requestPushPermission":
                Request();
                return null;
            case "addMultiLocalPush":
                // Select runs lazily, so an entry that is not an object throws only when Schedule
                // reaches it, with the entries before it already scheduled.
                Schedule(JsonNode.Parse(Text(args, 0))!.AsArray().Select(entry => entry!.AsObject()));
                return null;
            case "addSingleLocalPush":
                Schedule([JsonNode.Parse(Text(args, 0))!.AsObject()]);
                return null;
            case "removeAllLocalPush":
                _scheduled.Clear();
                return null;
            default:
                throw Unknown(className, method);
        }
    }

    public override void Tick()
    {
        long now = new DateTimeOffset(Device.UtcNow).ToUnixTimeMilliseconds();
        if (IsAnyDue(now))
            FireDue(now);
    }

    private void FireDue(long now)
    {
        // The array is a copy because Fire may remove from the list, and changing a List during
        // its own enumeration throws.
        foreach (var due in _scheduled.Where(notification => notification.AlarmTime <= now).ToArray())
            Fire(due, now);
    }

    // Asked every frame, so it must not allocate.
    private bool IsAnyDue(long now)
    {
        // A plain foreach over the List uses its struct enumerator; a LINQ query with a lambda
        // would allocate here.
        foreach (var notification in _scheduled)
        {
            if (notification.AlarmTime <= now)
                return true;
        }

        return false;
    }

    private void Request()
    {
        bool granted = Phone.Switches.GrantsPermission;
        // A refusal does not take away a permission that is already held.
        Phone.Switches.HasPermission |= granted;
        Phone.Messages.Post(Receiver, "ReceivePermissionResult", granted ? "1" : "2");
    }

    private void Schedule(IEnumerable<JsonObject> entries)
    {
        foreach (var entry in entries)
        {
            try
            {
                var notification = LocalNotification.Read(entry);
                // An id stands for one notification: a later one replaces the earlier, also within
                // the same batch.
                _scheduled.RemoveAll(old => old.Id == notification.Id);
                _scheduled.Add(notification);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
            {
                throw new ArgumentException($"Not a local notification: {entry.ToJsonString()}", error);
            }
        }
    }

    private void Fire(LocalNotification notification, long now)
    {
        // The text is picked before Shown goes up, so two texts run 0, 1, 0 over three showings.
        var (title, content) = notification.NextContent();
        notification.Shown++;
        NotificationCard.Open(title, content, () => Phone.Messages.Post(Receiver, "ReceiveMsg", "{}"));
        // A repeat without a positive interval counts as a single showing, which also keeps the
        // division below from dividing by zero.
        if (!notification.IsRepeat || notification.RepeatInterval <= 0)
        {
            _scheduled.Remove(notification);
            return;
        }

        // Missed periods collapse into one card. With alarm 1000, interval 300 and now 1700, 700 /
        // 300 gives 2, plus 1 is 3, so the next alarm is 1900.
        long periods = (now - notification.AlarmTime) / notification.RepeatInterval + 1;
        notification.AlarmTime += periods * notification.RepeatInterval;
    }
}
