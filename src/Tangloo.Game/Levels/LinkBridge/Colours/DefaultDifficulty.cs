/*
 * Maps a type number to a fixed curve, built afresh on each call so that a caller may keep or
 * change its array. RandomColorPool_Zelmo falls back on it when a level brings no rows of its own.
 */
namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>The built-in difficulty curves, by type.</summary>
public static class DefaultDifficulty
{
    /// <summary>
    /// Unlisted numbers, -1 included, take the last curve. Colour counts need not rise: type 13
    /// goes from 9 down to 8 and back.
    /// </summary>
    public static DifficultyRow[] Of(int type) => type switch
    {
        1 => Rows((0.1f, 4), (0.2f, 5), (0.25f, 6), (0.3f, 7), (0.35f, 8), (0.4f, 9), (1, 10)),
        2 or 3 or 7 => Rows((0.1f, 4), (0.15f, 5), (0.2f, 6), (0.25f, 7), (0.3f, 8), (0.35f, 9), (1, 10)),
        4 => Rows((0.1f, 3), (0.1f, 5), (0.1f, 6), (0.1f, 8), (1, 10)),
        5 => Rows((0.3f, 3), (0.2f, 4), (0.2f, 5), (1, 6)),
        6 => Rows((0.3f, 3), (1, 4)),
        8 => Rows((0.4f, 3), (1, 3)),
        9 => Rows((0.1f, 4), (0.2f, 7), (0.5f, 8), (0.8f, 9), (1, 10)),
        10 => Rows((0.2f, 7), (0.5f, 8), (0.8f, 9), (1, 10)),
        11 => Rows((0.5f, 8), (1, 10)),
        12 => Rows((0.5f, 4), (0.7f, 6), (1, 8)),
        13 => Rows((0.1f, 4), (0.2f, 7), (0.45f, 9), (0.75f, 8), (0.85f, 9), (1, 10)),
        _ => Rows((0.1f, 4), (0.2f, 5), (0.3f, 6), (0.4f, 7), (0.5f, 8), (0.6f, 9), (1, 10)),
    };

    private static DifficultyRow[] Rows(params (float X, float Y)[] rows) => [.. rows.Select(row => new DifficultyRow(row.X, row.Y))];
}
