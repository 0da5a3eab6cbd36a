using Tangloo.Content.Board;

namespace Tangloo.Content.Collection;

/// <summary>
/// One knit picture as it is drawn: figures on a 40 by 40 grid, y down, in a few yarn colours. Each tile takes the colour
/// drawn nearest to its middle. The colours are knitted in the order given, the ground last.
/// </summary>
public sealed record KnitDesign(int Id, string Names, string Description, YarnColour[] Order, Action<Easel> Draw)
{
    public const int Side = 40;

    public YarnColour Ground => Order[^1];

    /// <summary>The colour of every tile, by column and by row from the bottom.</summary>
    public YarnColour[,] Tiles()
    {
        var painted = Picture.Paint($"knit{Id}Plan", Side, Side, p =>
        {
            p.Fill(Figure.Box(0, 0, Side, Side), YarnMaterials.Tint(Ground));
            Draw(p);
        }).Texture.Paint();

        var tiles = new YarnColour[Side, Side];
        for (int row = 0; row < Side; row++)
        {
            for (int column = 0; column < Side; column++)
            {
                int at = (row * Side + column) * 4;
                var pixel = Color.FromBytes(painted[at], painted[at + 1], painted[at + 2]);
                tiles[column, Side - 1 - row] = Nearest(pixel);
            }
        }

        return tiles;
    }

    private YarnColour Nearest(Color pixel) => Order.MinBy(colour =>
    {
        var tint = YarnMaterials.Tint(colour);
        return Sq(tint.R - pixel.R) + Sq(tint.G - pixel.G) + Sq(tint.B - pixel.B);
    });

    private static float Sq(float value) => value * value;
}
