namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>Replays a fixed colour layout, relabelling its colours by a random permutation of the front of its palette.</summary>
public sealed class ConfirmedColorData : Component
{
    public LevelDifficultyData? levelData;
    public bool sufferAllColor;

    public bool hasLevelData() => levelData is not null;

    /// <summary>A layout with fewer strands or boxes than the level, or a colour missing from its palette, cannot be replayed.</summary>
    public bool FitsLevel(int strandCount) =>
        levelData is { } layout
        && layout.wireColorList.Count >= strandCount
        && layout.BoxColorList.Count >= strandCount / 3
        && layout.wireColorList.Concat(layout.BoxColorList).All(layout.colorList.Contains);

    public void buildColor(out List<int> wires, out List<int> boxes)
    {
        var layout = levelData!;
        sufferAllColor = layout.sufferAllColor;
        var position = new Dictionary<int, int>();
        for (int i = 0; i < layout.colorList.Count; i++)
            position[layout.colorList[i]] = i;
        var wirePositions = layout.wireColorList.Select(color => position[color]).ToList();
        var boxPositions = layout.BoxColorList.Select(color => position[color]).ToList();

        int n = sufferAllColor || layout.difficultyList.Count == 0
            ? layout.colorList.Count
            : (int)MathF.Floor(layout.difficultyList[0].y);
        ColorShuffle.Shuffle(layout.colorList, n);
        wires = [.. wirePositions.Select(at => layout.colorList[at])];
        boxes = [.. boxPositions.Select(at => layout.colorList[at])];
    }
}
