namespace Tangloo.Game.Meta;

/// <summary>One challenge level of the list: its number and the main level whose pass opens it.</summary>
public sealed class ChallengeLevelData
{
    public int levelId;
    public int levelType;
    public int levelDifficulty;
    public string levelPath = "";
    public int passLevelUnlockId;
    public string levelName = "";
}
