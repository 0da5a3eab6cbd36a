namespace Tangloo.Game.Levels;

/// <summary>The built-in names of the level list: places some levels must keep, spare levels and the developer entries.</summary>
public static class LevelTables
{
    /// <summary>1-based places in the list, in the order in which they are put there.</summary>
    public static readonly KeyValuePair<int, string>[] FixedPlaces =
    [
        new(3, "Level03"),
        new(7, "Level07"),
        new(20, "Level20"),
        new(27, "Level27"),
        new(37, "Level37"),
    ];

    public static readonly string[] SpareNames = [.. Enumerable.Range(1, 20).Select(i => $"Spare{i:00}")];

    /// <summary>Three pairs of developer entries, each copying the icon and kind of a real level.</summary>
    public static readonly (string Name, string CopyOf)[] GmEntries =
    [
        ("GM_Tutorial_A", "Level01"),
        ("GM_Tutorial_B", "Level01"),
        ("GM_Normal_A", "Level10"),
        ("GM_Normal_B", "Level10"),
        ("GM_Challenge_A", "Challenge01"),
        ("GM_Challenge_B", "Challenge01"),
    ];
}
