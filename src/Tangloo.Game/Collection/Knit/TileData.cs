namespace Tangloo.Game.Collection;

/// <summary>One tile of a knit picture: its column and row (row 0 at the bottom), and its colour index.</summary>
public sealed class TileData
{
    public int[] pos = [];
    public int[] color = [];

    public int X => pos.Length > 0 ? pos[0] : 0;
    public int Y => pos.Length > 1 ? pos[1] : 0;
    public int Colour => color.Length > 0 ? color[0] : 0;
}
