namespace Tangloo.Game.Levels;

/// <summary>One level of the list: the template's name, its icon and whether it is a challenge.</summary>
public record struct LevelDataItem(string Name, string Path, string iconName, int levelType)
{
    public const int ChallengeType = 1;

    public readonly bool IsChallenge => levelType == ChallengeType;
}
