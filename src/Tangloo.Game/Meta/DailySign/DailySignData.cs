namespace Tangloo.Game.Meta.DailySigned;

/// <summary>The seven-day calendar: which day is open, since when, and which of its two claims are left.</summary>
public sealed class DailySignData
{
    public const int Days = 7;

    public int signedIndex;
    public long lastUTime;
    public bool isCanSingleSigned;
    public bool isCanDoubleSigned;
    public long todayEnterGameTime;

    public static long WholeDays(long fromTicks, long toTicks) => (toTicks - fromTicks) / TimeSpan.TicksPerDay;

    /// <summary>The next day opens at the first check a whole day after this one opened, however long the absence.</summary>
    public void CheckSigned(DateTime now)
    {
        if (lastUTime <= 0)
        {
            Open(now);
            return;
        }

        if (isCanSingleSigned || WholeDays(lastUTime, now.Ticks) < 1)
            return;

        Open(now);
        signedIndex++;
    }

    public int GetSignedIndex() => signedIndex % Days;

    public bool IsCanSignedToDay() => isCanSingleSigned || isCanDoubleSigned;

    public void SetSingleSigned() => isCanSingleSigned = false;

    public void SetDoubleSigned() => isCanSingleSigned = isCanDoubleSigned = false;

    public bool IsToDayFirstEnterGame(DateTime now) => todayEnterGameTime <= 0 || WholeDays(todayEnterGameTime, now.Ticks) >= 1;

    public void ResetToDayFirstEnterGameTime(DateTime now) => todayEnterGameTime = now.Ticks;

    private void Open(DateTime now)
    {
        lastUTime = now.Ticks;
        isCanSingleSigned = isCanDoubleSigned = true;
    }
}
