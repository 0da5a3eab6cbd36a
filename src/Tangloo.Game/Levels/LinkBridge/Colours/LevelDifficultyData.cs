namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A fixed colour layout of a link-bridge level: one colour per strand and per box, from its palette.</summary>
public sealed class LevelDifficultyData
{
    public bool sufferAllColor;
    public List<DifficultyRow> difficultyList = [];
    public List<int> colorList = [];
    public List<int> wireColorList = [];
    public List<int> BoxColorList = [];
}
