namespace Tangloo.Game.Sdk;

/// <summary>Times as the native libraries take them.</summary>
public static class UnixMilliseconds
{
    /// <summary>Whole milliseconds from 1970-01-01 00:00 UTC, cut towards zero. Local and unspecified times are the device's.</summary>
    public static long Of(DateTime time)
    {
        var utc = time.Kind == DateTimeKind.Utc ? time : DateTime.SpecifyKind(time, DateTimeKind.Local).ToUniversalTime();
        return (long)(utc - DateTime.UnixEpoch).TotalMilliseconds;
    }
}
