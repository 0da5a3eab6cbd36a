using System.Globalization;

namespace Tangloo.Engine.Hosting;

/// <summary>What the host tells the game about the machine.</summary>
public static class Device
{
    private static DateTime? _clockOrigin;

    /// <summary>Local time: the system's, or after <see cref="SetClock"/> a clock that moves with the frames.</summary>
    public static DateTime Now => _clockOrigin?.AddSeconds(Time.UnscaledNow) ?? DateTime.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();

    public static RegionInfo? Region { get; set; }

    public static string DataFolder { get; set; } = "";

    /// <summary>Nothing is drawn, and frames run as fast as they can rather than in real time.</summary>
    public static bool IsHeadless { get; set; } = true;

    public static void SetClock(DateTime localTime) =>
        _clockOrigin = DateTime.SpecifyKind(localTime, DateTimeKind.Local).AddSeconds(-Time.UnscaledNow);
}
