using System.Globalization;

namespace Tangloo.Game.Shell;

/// <summary>
/// The game clock: the device's local time plus an offset that the developer tools move to try daily features. Every
/// daily or timed feature reads the time here.
/// </summary>
public sealed class ServerDateTime
{
    public const string OffsetKey = "OFFSET_TICKS";

    private static readonly DateTime Epoch = new(1970, 1, 1, 8, 0, 0);
    private static ServerDateTime? _instance;

    public long offsetTicks;
    public TimeSpan offsetTimeSpan;

    private ServerDateTime() => (offsetTicks, offsetTimeSpan) = (ReadOffset(), TimeSpan.FromTicks(ReadOffset()));

    public static ServerDateTime Instance => _instance ??= new ServerDateTime();

    public static DateTime Now => Device.Now + Instance.OffsetTimeSpan;

    public static long NowTicks => Now.Ticks;

    /// <summary>While it is zero the store is read again, so an offset written elsewhere is seen.</summary>
    public TimeSpan OffsetTimeSpan
    {
        get
        {
            if (offsetTimeSpan == TimeSpan.Zero)
                (offsetTicks, offsetTimeSpan) = (ReadOffset(), TimeSpan.FromTicks(ReadOffset()));
            return offsetTimeSpan;
        }
        set
        {
            (offsetTicks, offsetTimeSpan) = (value.Ticks, value);
            RadaVozoZidavuvu.PlayerPrefs.SetString(OffsetKey, value.Ticks.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static void NextDay() => Instance.OffsetTimeSpan += TimeSpan.FromDays(1);

    public static void LastDay() => Instance.OffsetTimeSpan -= TimeSpan.FromDays(1);

    public static void AddHours(int hours)
    {
        Instance.OffsetTimeSpan += TimeSpan.FromHours(hours);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ServerDateTime AddHours: {0}, Current Offset: {1}", hours,
            Instance.OffsetTimeSpan.ToString("c", CultureInfo.InvariantCulture)));
    }

    public static DateTime ConvertSecondsToDateTime(long seconds) => Epoch.AddSeconds(seconds);

    /// <summary>Whether <see cref="ConvertSecondsToDateTime"/> can take these seconds.</summary>
    public static bool IsInCalendar(long seconds) =>
        seconds >= Math.Ceiling((DateTime.MinValue - Epoch).TotalSeconds) && seconds <= Math.Floor((DateTime.MaxValue - Epoch).TotalSeconds);

    /// <summary>The clock reading counts, not its time zone.</summary>
    public static long ConvertDateTimeToSeconds(DateTime time) =>
        (long)(DateTime.SpecifyKind(time, DateTimeKind.Unspecified) - Epoch).TotalSeconds;

    /// <summary>An offset that is no number, or that takes the clock off the calendar, counts as none.</summary>
    private static long ReadOffset() =>
        long.TryParse(RadaVozoZidavuvu.PlayerPrefs.GetString(OffsetKey, "0"), NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out long ticks) && IsOnCalendar(Device.Now, ticks) ? ticks : 0;

    private static bool IsOnCalendar(DateTime from, long ticks) =>
        ticks >= 0 ? ticks <= DateTime.MaxValue.Ticks - from.Ticks : ticks >= DateTime.MinValue.Ticks - from.Ticks;
}
