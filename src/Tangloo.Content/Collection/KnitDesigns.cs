/*
 * Holds the knit pictures as data and as drawing code on a 40 by 40 grid with y down.
 * KnitDesign.Tiles fills the ground, calls the design's draw method and reduces the result to one
 * yarn colour per tile. Later fills cover earlier ones, so the order of the statements in each
 * method is part of the picture. A detail survives only where it wins the vote over a tile's
 * middle pixels.
 */
using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Kit.Figure;

namespace Tangloo.Content.Collection;

/// <summary>The eight knit pictures, in the order in which they are knitted. Their ids are those of the art cards.</summary>
public static class KnitDesigns
{
    /// <summary>
    /// A design's colour list must name each colour it draws, since a tile can only become a listed
    /// one; another would turn into the nearest. The last is the ground, such as Cream for the
    /// strawberry. New entries need a Chinese line at the same position in CollectionTexts, and ids
    /// should run on from 1 without gaps, as the preview counts through them.
    /// </summary>
    public static IReadOnlyList<KnitDesign> All { get; } =
    [
        new(1, "Sweet Strawberry|甜甜草莓",
            "Picked at dawn and knitted before breakfast.", [Red, Green, Yellow, Brown, Cream], Strawberry),
        new(2, "Sunny Day|晴朗的一天",
            "A warm sun, one lazy cloud and a meadow to nap in.", [Yellow, Orange, Cream, Green, Sky], SunnyDay),
        new(3, "Little Kitty|小猫咪",
            "She purrs whenever a ball of yarn rolls by.", [Orange, Cream, Charcoal, Red, Pink], Kitty),
        new(4, "Cosy Cottage|温馨小屋",
            "A red roof, a round window and a kettle always on.", [Red, Cream, Brown, Blue, Green, Sky], Cottage),
        new(5, "Flower Pot|小花盆",
            "It never needs watering, and it never wilts.", [Pink, Yellow, Green, Orange, Brown, Cream], FlowerPot),
        new(6, "Red Toadstool|红蘑菇",
            "A spotted umbrella for a very small visitor.", [Red, Cream, Green, Teal], Toadstool),
        new(7, "Goldfish|小金鱼",
            "Blowing bubbles in a bowl of blue wool.", [Orange, Yellow, Charcoal, Cream, Sky, Green, Blue], Goldfish),
        new(8, "Moon and Stars|月亮和星星",
            "The last stitch of the day, under a sleepy moon.", [Yellow, Cream, Purple, Charcoal], MoonAndStars),
    ];

    /// <summary>
    /// The same tint that KnitDesign compares pixels with, so a plainly painted pixel matches its
    /// yarn at distance zero.
    /// </summary>
    private static Color T(YarnColour colour) => YarnMaterials.Tint(colour);

    private static void Strawberry(Easel p)
    {
        p.Fill("M20 37C9 31 5 20 9 14Q20 9 31 14C35 20 31 31 20 37Z", T(Red));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(14, 18), (20, 17), (26, 18), (11, 24), (17, 23), (23, 23), (29, 24), (15, 29), (21, 29), (26, 28), (20, 33)])
            p.Fill(Oval(x, y, 1.1f, 1.4f), T(Yellow));
        // Comes after the seeds so that the leaves cover any they overlap.
        p.Fill(Star(20, 12, 10, 3.5f, 6), T(Green));
        p.Fill(Box(19, 0.5f, 2.5f, 6, 1), T(Brown));
    }

    private static void SunnyDay(Easel p)
    {
        p.Fill(Star(13, 13, 12, 7.5f, 12), T(Orange));
        // The disc covers the middle of the star, leaving the orange points as rays.
        p.Fill(Circle(13, 13, 7), T(Yellow));
        p.Fill(Circle(25, 24, 5) + Circle(31, 25, 4.5f) + Circle(20, 26, 4) + Box(17, 25, 19, 5, 2.5f), T(Cream));
        p.Fill((Figure)"M0 33Q12 28 22 32T40 31V40H0Z", T(Green));
    }

    private static void Kitty(Easel p)
    {
        p.Fill((Figure)"M7 18L10 3L19 11Z" + "M33 18L30 3L21 11Z" + Oval(20, 23, 14, 12), T(Orange));
        p.Fill((Figure)"M10 13L11 7L15 11Z" + "M30 13L29 7L25 11Z" + Oval(20, 29, 6.5f, 4.5f), T(Cream));
        p.Fill(Oval(14, 21, 2, 2.6f) + Oval(26, 21, 2, 2.6f), T(Charcoal));
        p.Fill((Figure)"M17.5 25.5H22.5L20 28Z", T(Red));
    }

    private static void Cottage(Easel p)
    {
        p.Fill(Box(0, 31, 40, 9), T(Green));
        p.Fill(Box(26, 6, 4, 9), T(Brown));
        p.Fill(Box(9, 18, 22, 15), T(Cream));
        // Follows the chimney and the walls, hiding part of the chimney's foot and the wall's top
        // from y 18 to 20. The round window at y 15 sits on the roof, so the blue must come later
        // still.
        p.Fill((Figure)"M5 20L20 7L35 20Z", T(Red));
        p.Fill(Box(17, 24, 6, 9, 2), T(Brown));
        p.Fill(Box(11, 22, 4, 4) + Box(25, 22, 4, 4) + Circle(20, 15, 2), T(Blue));
    }

    private static void FlowerPot(Easel p)
    {
        p.Fill(Box(19, 16, 2.5f, 13) + Oval(14, 24, 4.5f, 2) + Oval(26, 22, 4.5f, 2), T(Green));
        for (int i = 0; i < 6; i++)
        {
            // Six petals 60 degrees apart, their centres 6 from (20, 12): i = 0 gives (26, 12) and
            // i = 1 about (23, 17.2). Neighbouring centres are also 6 apart, less than two radii
            // of 4.3, so the petals overlap. The yellow disc then fills the hole left in the
            // middle.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 3);
            p.Fill(Circle(20 + cos * 6, 12 + sin * 6, 4.3f), T(Pink));
        }

        p.Fill(Circle(20, 12, 3.8f), T(Yellow));
        p.Fill((Figure)"M12 29H28L26 38H14Z", T(Orange));
        // The rim spans y 27 to 30.5, covering the pot's top edge and the foot of the stem at 29.
        p.Fill(Box(10, 27, 20, 3.5f, 1), T(Brown));
    }

    private static void Toadstool(Easel p)
    {
        p.Fill(Box(0, 34, 40, 6), T(Green));
        p.Fill(Box(14, 20, 12, 15, 4), T(Cream));
        p.Fill((Figure)"M4 23Q5 5 20 5Q35 5 36 23Z", T(Red));
        p.Fill(Circle(13, 15, 2.8f) + Circle(23, 10, 2.2f) + Circle(28, 18, 2.5f) + Circle(19, 19, 1.8f) + Circle(8, 20, 1.5f), T(Cream));
    }

    private static void Goldfish(Easel p)
    {
        p.Fill(Box(0, 35, 40, 5), T(Yellow));
        p.Fill((Figure)"M6 36Q3 28 7 22Q5 30 9 36Z" + "M33 36Q36 29 32 24Q35 31 30 36Z", T(Green));
        p.Fill(Oval(18, 20, 11, 7.5f) + "M27 20L37 12L35 20L37 28Z", T(Orange));
        p.Fill((Figure)"M15 13Q19 17 15 27Q13 20 15 13Z", T(Yellow));
        p.Fill(Circle(11, 18, 2.6f) + Circle(8, 8, 2) + Circle(12, 4.5f, 1.5f), T(Cream));
        p.Fill(Circle(11, 18, 1.3f), T(Charcoal));
        // A smaller disc inside each cream one leaves a ring, which reads as a bubble.
        p.Fill(Circle(8, 8, 1) + Circle(12, 4.5f, 0.6f), T(Sky));
    }

    private static void MoonAndStars(Easel p)
    {
        p.Fill((Figure)"M0 35Q20 30 40 35V40H0Z", T(Purple));
        // Subtracting the second circle leaves a crescent and keeps the ground in the bite, where
        // the small star at (27, 19) is then drawn.
        p.Fill(Circle(17, 18, 11) - Circle(23, 14, 9.5f), T(Yellow));
        p.Fill(Star(31, 9, 4, 1.7f) + Star(33, 27, 3, 1.3f) + Star(8, 31, 2.6f, 1.1f) + Star(27, 19, 2, 0.9f) + Star(7, 7, 2, 0.9f), T(Cream));
    }
}
