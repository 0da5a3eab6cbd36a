namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>Authoring: a colour set and a difficulty curve kept on a level asset; play does not read it.</summary>
public sealed class CustomColorNum : Component
{
    public bool isEnableCustomColor;
    public ColorNum[] colorNums = RandomColorPool.AllColours();
    public bool isEnableCustomDifficulty;
    public int DifficultyType = -1;
    public List<DifficultyRow> difficulty = [];

    public List<int> GetColorsPools() =>
        [.. colorNums.Where(num => num.isEnable).Select(num => (int)num.colorType).Distinct()];

    public List<DifficultyRow>? GetDifficulty() => isEnableCustomDifficulty ? difficulty : null;

    /// <summary>Authoring: "填充默认参数".</summary>
    public void SetDefaultDifficultyValue() => difficulty = [.. DefaultDifficulty.Of(DifficultyType)];
}
