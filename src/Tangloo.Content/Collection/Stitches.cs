/*
 * Paints yarn stitches, either one as a tile or a whole grid of them as a picture. Both ways go
 * through Paint, which draws in a 32-unit square and scales it, so a card's stitches have the same
 * shape as the tiles.
 */
using Tangloo.Content.Board;
using static Tangloo.Kit.Figure;

namespace Tangloo.Content.Collection;

/// <summary>A knit stitch, the V of two loops, painted as one tile of a picture.</summary>
public static class Stitches
{
    private const int Pixels = 32;

    private static readonly Figure Left = "M16 29C9 27 3 18 4 6C10 8 15 17 16 29Z";
    private static readonly Figure Right = "M16 29C23 27 29 18 28 6C22 8 17 17 16 29Z";

    public static Sprite Tile(YarnColour colour) => Kit.Picture.Paint($"stitch{colour}", Pixels, Pixels, p => Paint(p, 0, 0, 1, colour));

    /// <summary>A whole picture, one stitch to each tile, as its art card shows it.</summary>
    public static Sprite Whole(string name, YarnColour[,] tiles, int pixelsPerTile)
    {
        int columns = tiles.GetLength(0);
        int rows = tiles.GetLength(1);
        return Kit.Picture.Paint(name, columns * pixelsPerTile, rows * pixelsPerTile, p =>
        {
            // The cast keeps the fraction: 12 pixels per tile gives 0.375, where whole-number
            // division would give 0.
            float scale = pixelsPerTile / (float)Pixels;
            for (int x = 0; x < columns; x++)
            {
                // Tiles count rows from the bottom but painting runs downwards, so row 0 of 40 at
                // 12 pixels lands at y 468.
                for (int y = 0; y < rows; y++)
                    Paint(p, x * pixelsPerTile, (rows - 1 - y) * pixelsPerTile, scale, tiles[x, y]);
            }
        });
    }

    private static void Paint(Easel p, float x, float y, float scale, YarnColour colour)
    {
        var tint = YarnMaterials.Tint(colour);
        p.At(x, y, () =>
        {
            // The dark square goes first and shows through around the loops; the light strands go
            // on top.
            p.Fill(Box(0, 0, Pixels, Pixels), tint.Shaded(0.35f));
            p.Fill(Left, tint.Lighter(0.12f)).Fill(Right, tint);
            p.Line("M16 27C13 21 9 15 6 9", tint.Lighter(0.35f), 1.4f);
            p.Line("M16 27C19 21 23 15 26 9", tint.Lighter(0.2f), 1.4f);
        }, scale: scale);
    }
}
