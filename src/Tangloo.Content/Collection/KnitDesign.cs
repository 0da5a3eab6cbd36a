using Tangloo.Content.Board;

namespace Tangloo.Content.Collection;

/// <summary>
/// One knit picture as it is drawn: figures on a 40 by 40 grid, y down, in a few yarn colours. Each tile takes the colour
/// drawn nearest to its middle. The colours are knitted in the order given, the ground last.
/// </summary>
public sealed record KnitDesign(int Id, string Names, string Description, YarnColour[] Order, Action<Easel> Draw)
{
    public const int Side = 40;

    /// <summary>Pixels painted along each side of a tile.</summary>
    private const int Samples = 6;

    public YarnColour Ground => Order[^1];

    /// <summary>The colour of every tile, by column and by row from the bottom: the colour most of its middle shows.</summary>
    public YarnColour[,] Tiles()
    {
        int pixels = Side * Samples;
        var painted = Picture.Paint($"knit{Id}Plan", pixels, pixels, p => p.At(0, 0, () =>
        {
            p.Fill(Figure.Box(0, 0, Side, Side), YarnMaterials.Tint(Ground));
            Draw(p);
        }, scale: Samples)).Texture.Paint();

        var tiles = new YarnColour[Side, Side];
        for (int row = 0; row < Side; row++)
        {
            for (int column = 0; column < Side; column++)
                tiles[column, Side - 1 - row] = Majority(painted, pixels, column * Samples, row * Samples);
        }

        return tiles;
    }

    private YarnColour Majority(byte[] painted, int pixels, int left, int top)
    {
        var votes = new Dictionary<YarnColour, int>();
        for (int y = top + 1; y < top + Samples - 1; y++)
        {
            for (int x = left + 1; x < left + Samples - 1; x++)
            {
                int at = (y * pixels + x) * 4;
                var colour = Nearest(Color.FromBytes(painted[at], painted[at + 1], painted[at + 2]));
                votes[colour] = votes.GetValueOrDefault(colour) + 1;
            }
        }

        return votes.MaxBy(vote => vote.Value).Key;
    }

    private YarnColour Nearest(Color pixel) => Order.MinBy(colour =>
    {
        var tint = YarnMaterials.Tint(colour);
        return Sq(tint.R - pixel.R) + Sq(tint.G - pixel.G) + Sq(tint.B - pixel.B);
    });

    private static float Sq(float value) => value * value;
}
