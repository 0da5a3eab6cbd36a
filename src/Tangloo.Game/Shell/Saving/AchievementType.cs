namespace Tangloo.Game.Shell;

/// <summary>The kinds of achievement; stored by number in the player record.</summary>
public enum AchievementType
{
    None = 0,
    Normal = 1,
    Challenge = 2,
    AllPass = 3,
}
