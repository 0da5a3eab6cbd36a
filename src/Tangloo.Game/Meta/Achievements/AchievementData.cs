using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>One milestone of the table: a badge for reaching that many main or challenge levels.</summary>
public readonly record struct AchievementData(string id, int level, AchievementType type);
