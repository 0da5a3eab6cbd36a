using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>The fixed milestones: seven for main levels, five for challenge levels.</summary>
public sealed class AchievementDataConfig
{
    public List<AchievementData> configs =
    [
        .. new[] { 10, 20, 60, 100, 200, 300, 400 }.Select(level => new AchievementData($"normal_{level}", level, AchievementType.Normal)),
        .. new[] { 3, 5, 8, 10, 20 }.Select(level => new AchievementData($"challenge_{level}", level, AchievementType.Challenge)),
    ];
}
