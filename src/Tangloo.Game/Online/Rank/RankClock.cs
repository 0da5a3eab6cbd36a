using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>The one time scale of the weekly leaderboard: epoch seconds in UTC, as the rank server writes its "utime".</summary>
public static class RankClock
{
    public static long Now => ServerDateTime.ConvertDateTimeToSeconds(Device.UtcNow);
}
