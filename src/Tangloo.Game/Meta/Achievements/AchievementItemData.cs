namespace Tangloo.Game.Meta;

/// <summary>One badge as the panel shows it.</summary>
public sealed record AchievementItemData(string achievementID, string description, int achievementType, bool isUnlock);
