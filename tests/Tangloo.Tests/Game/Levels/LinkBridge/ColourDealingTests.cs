/*
 * Checks how strands get their colours in groups of three, and how difficulty decides how many
 * colours may appear at each point. Random draws are tested either through fixed seeds or through
 * repeated attempts whose rules must hold for each outcome. The later tests cover the two sources
 * of a difficulty curve: layers in the level's node tree, and a layout saved with the level.
 */
using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Tests.Game.Levels.LinkBridge;

public class ColourDealingTests
{
    [Fact]
    public void ThirtyStrandsOnTheBuiltInCurveWidenTheWindowStepByStep() => Isolated.Run(() =>
    {
        for (int seed = 0; seed < 20; seed++)
        {
            Rng.Seed(seed);
            var colours = Enumerable.Range(0, 10).ToList();
            var pool = new RandomColorPool_Zelmo(30, colours, null, false, false);
            pool.Initialized(out var dealt, out var groups);

            Assert.Equal(10, groups.Count);
            Assert.All(dealt, colour => Assert.InRange(colour, 0, 9));
            Assert.All(dealt.GroupBy(colour => colour), same => Assert.Equal(0, same.Count() % 3));
            // Group g may draw only from the first windows[g] colours, so the first two groups see
            // four and the fifth sees nine.
            int[] windows = [4, 4, 5, 7, 9];
            for (int g = 0; g < windows.Length; g++)
            {
                // Strands 3g to 3g+2 share the colour of group g; group 2 covers strands 6, 7 and
                // 8.
                Assert.All(dealt.Skip(3 * g).Take(3), colour => Assert.Equal(groups[g], colour));
                Assert.Contains(groups[g], colours.Take(windows[g]));
                if (g > 0)
                    Assert.NotEqual(groups[g - 1], groups[g]);
            }

            Assert.Equal(groups[5], dealt[15]);
        }
    });

    /// <summary>
    /// A window of 1 leaves only 7, so it has to repeat. With a window of 2 and 8 as the last
    /// colour, the draw must avoid 8, then 7, then 8, so the result is the same for any seed.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 7, 7, 7 })]
    [InlineData(2, new[] { 7, 8, 7 })]
    public void ANarrowWindowRepeatsOrAlternates(int window, int[] expected) => Isolated.Run(() =>
    {
        var pool = new RandomColorPool_Zelmo(9, [7, 8, 9], null, false, false) { lastNum = 8 };
        Rng.Seed(3);
        var drawn = new List<int> { pool.GetCurColorRandom(window) };
        drawn.Add(pool.GetCurColorRandom(window));
        drawn.Add(pool.GetCurColorRandom(window));
        Assert.Equal(expected, drawn);
    });

    /// <summary>
    /// A count of 20 is cut to the six entries there are, and 0 or 1 leaves nothing to move.
    /// </summary>
    [Theory]
    [InlineData(20, 6)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void ShufflingMovesOnlyTheFront(int n, int moved) => Isolated.Run(() =>
    {
        for (int attempt = 0; attempt < 30; attempt++)
        {
            var list = new List<int> { 0, 1, 2, 3, 4, 5 };
            ColorShuffle.Shuffle(list, n);
            Assert.Equal(Enumerable.Range(moved, 6 - moved), list.Skip(moved));
            Assert.Equal(Enumerable.Range(0, moved), list.Take(moved).Order());
        }
    });

    [Fact]
    public void TheSameSeedDealsTheSameColours() => Isolated.Run(() =>
    {
        var deals = Enumerable.Range(0, 2).Select(_ =>
        {
            Rng.Seed(4);
            var list = Enumerable.Range(0, 12).ToList();
            ColorShuffle.Shuffle(list, list.Count);
            // The second shuffle starts from the generator's state after the first, so that state
            // has to match between deals as well.
            ColorShuffle.Shuffle(list, list.Count);
            return list;
        }).ToList();

        Assert.Equal(deals[0], deals[1]);
    });

    [Fact]
    public void LayersUnderTheRootMakeTheCurveLastLayerFirst() => Isolated.Run(() =>
    {
        var level = Stage.Spawn("Level");
        var custom = level.Add<CustomColorDifficulty>();
        var root = level.AddChild("Root");
        var hard = root.AddChild("Hard").Add(new BaseLayer { colorCount = 6, count = 12 });
        var easy = root.AddChild("Easy").Add(new BaseLayer { colorCount = 4 });
        for (int i = 0; i < 6; i++)
            easy.Node.AddChild($"Strand{i}").Add<YarnPointLinkBridge>();

        custom.Initialized();
        // The last layer comes first: its 6 of 18 strands give the share 6/18 with 4 colours, and
        // the 12 of the other layer bring the running share to 1 with 6 colours.
        Assert.Equal([new DifficultyRow(6 / 18f, 4), new DifficultyRow(1, 6)], custom.difficultyList);
        // The layer had no count of its own, so it was filled from its six strands.
        Assert.Equal(6, easy.count);

        var named = root.AddChild("Named").Add<BaseLayer>();
        var holder = named.Node.AddChild("Holder");
        var wires = holder.AddChild("Leftwire");
        for (int i = 0; i < 9; i++)
            wires.AddChild($"W{i}");
        Assert.Equal(9, named.getWireCount());
        // This layer came after Initialized, so its wires are counted on request without being
        // stored.
        Assert.Equal(0, named.count);
        Assert.Equal(12, hard.getWireCount());
    });

    [Fact]
    public void AConfirmedLayoutRelabelsOnlyTheFrontOfItsPalette() => Isolated.Run(() =>
    {
        for (int attempt = 0; attempt < 20; attempt++)
        {
            // Built afresh for each attempt, because buildColor may reorder the palette. The first
            // row allows 3 colours, so 4, 5 and 6 may trade places while 7 and 8 stay.
            var layout = new LevelDifficultyData
            {
                difficultyList = [new DifficultyRow(0.5f, 3), new DifficultyRow(1, 5)],
                colorList = [4, 5, 6, 7, 8],
                wireColorList = [4, 4, 4, 7, 7, 7, 5, 5, 5, 8, 8, 8],
                BoxColorList = [7, 4, 8, 5],
            };
            var confirmed = Stage.Spawn("Level").Add(new ConfirmedColorData { levelData = layout });
            Assert.True(confirmed.FitsLevel(12));
            Assert.False(confirmed.FitsLevel(15));
            confirmed.buildColor(out var wires, out var boxes);

            Assert.Equal([7, 7, 7, 8, 8, 8], wires.Skip(3).Take(3).Concat(wires.Skip(9)));
            Assert.Equal((7, 8), (boxes[0], boxes[2]));
            Assert.Equal([4, 5, 6], layout.colorList.Take(3).Order());
            // Wires and boxes must go through the same relabelling: if 4 becomes 6, wires 0 to 2
            // and box 1 all become 6.
            Assert.Equal(wires[0], boxes[1]);
            Assert.Equal(wires[6], boxes[3]);
            // Wires 0 and 6 started as 4 and 5, and two colours must not merge into one.
            Assert.NotEqual(wires[0], wires[6]);
        }
    });
}
