/*
 * Turns two lists of level thresholds into the milestone table, main levels first and challenge
 * levels after; each id joins kind and threshold, so 20 gives "normal_20" or "challenge_20".
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>The fixed milestones: seven for main levels, five for challenge levels.</summary>
public sealed class AchievementDataConfig
{
    private static readonly int[] NormalMilestones = [10, 20, 60, 100, 200, 300, 400];
    private static readonly int[] ChallengeMilestones = [3, 5, 8, 10, 20];

    public List<AchievementData> configs =
    [
        .. NormalMilestones.Select(level => new AchievementData($"normal_{level}", level, AchievementType.Normal)),
        .. ChallengeMilestones.Select(level => new AchievementData($"challenge_{level}", level, AchievementType.Challenge)),
    ];
}
