/*
 * Checks how a LevelItem deals colours to its strands in groups of three, and how its tables
 * change when plates are removed. Level builds the stage by hand: two plates, and strands that
 * each list both of them. Initialized then comes before BuildColor, which colours the strands in
 * linkBridges and hands back one colour for each group of three.
 */
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Levels.LinkBridge;

public class LinkBridgeLevelTests
{
    [Theory]
    [InlineData(9, new[] { 0, 1, 2 })]
    [InlineData(12, new[] { 0, 1, 2, 3 })]
    [InlineData(15, new[] { 0, 1, 2, 3, 0 })]
    public void AGuideLevelDealsTheFourGuideColoursInTurn(int strands, int[] boxes) => Isolated.Run(() =>
    {
        var level = Level(strands);
        level.isGuide = true;
        level.Initialized();
        level.BuildColor(out var groups);

        Assert.Equal(boxes, groups);
        // Guide strands are dealt in id order, three to a box. With 15 strands, ids 12 to 14 give
        // k / 3 = 4, the fifth box, whose colour has come round to 0 again.
        for (int k = 0; k < strands; k++)
            Assert.Equal(boxes[k / 3], level.linkBridges[k].color);
        // After the deal the level has zero scale and its strands are inactive, so whoever shows
        // the level has to undo both.
        Assert.Equal(Vector3.Zero, level.Node.LocalScale);
        Assert.All(level.linkBridges.Values, bridge => Assert.False(bridge.Node.ActiveSelf));
    });

    [Fact]
    public void AStrandCountOutOfThreesDealsNothing() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var level = Level(10);
        level.Initialized();
        level.BuildColor(out var groups);
        Assert.Empty(groups);
        // The two colour lists stay null, not empty, so code that reads them after a refused deal
        // must allow for null.
        Assert.Null(level.wireColorList);
        Assert.Null(level.boxColorList);
        Assert.Contains("当前数量10,桥接数量不是3的倍数", log.Errors);
    });

    [Fact]
    public void WithoutAColourSetTheLevelDealsFromAllTenColoursAndATooShortLayoutIsSetAside() => Isolated.Run(() =>
    {
        var level = Level(18);
        level.Initialized();
        level.BuildColor(out var groups);
        Assert.Equal(6, groups.Count);
        Assert.All(level.wireColorList!, colour => Assert.InRange(colour, 0, 9));
        // Here the first group's colour is on the highest id, 17, whereas a guide level puts it on
        // id 0.
        Assert.Equal(groups[0], level.linkBridges[17].color);

        var log = new LogRecorder();
        var laidOut = Level(9);
        // Nine strands need nine wire colours and this layout holds three. BuildColor logs the
        // error and deals by colour instead, which gives 9 / 3 = 3 groups.
        laidOut.Node.Add(new ConfirmedColorData
        {
            levelData = new LevelDifficultyData { colorList = [1, 2], wireColorList = [1, 1, 1], BoxColorList = [1], sufferAllColor = true },
        });
        laidOut.Initialized();
        laidOut.BuildColor(out var dealt);
        Assert.Equal(3, dealt.Count);
        Assert.Equal(9, laidOut.wireColorList!.Count);
        Assert.Contains(log.Errors, error => error.Contains("颜色数据不够"));
        Assert.Contains("根据颜色生成", log.Messages);
    });

    [Fact]
    public void GuideTargetsComeFromTheHighestIdsAndTheHammerEmptiesTheTable() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var level = Level(9);
        level.Initialized();
        level.BuildColor(out _);
        // Two strands have colour 5, so asking for three targets returns two, id 4 before id 1,
        // with no filler for the third.
        foreach (var bridge in level.linkBridges.Values)
            bridge.color = bridge.id is 1 or 4 ? 5 : 0;
        Assert.Equal([level.linkBridges[4].Node, level.linkBridges[1].Node], level.GetTopNeedClick(5, 3).Select(model => model.targetObject));
        // Ids 0 to 4 now match, more than the three asked for, and the cut keeps the highest: 4, 3
        // and 2.
        for (int k = 0; k < 9; k++)
            level.linkBridges[k].color = k < 5 ? 8 : 0;
        Assert.Equal([4, 3, 2], level.GetTopNeedClick(8, 3).Select(model => level.linkBridges.Single(pair => pair.Value.Node == model.targetObject).Key));

        GameState.Start();
        // A copy of the values, because KillNode takes entries out of nodes while both plates are
        // still needed below.
        var blocks = level.nodes.Values.ToList();
        Assert.False(level.IsCanUserHammer);
        level.KillNode(blocks[0], default);
        // KillNode works in two stages. The plate leaves the table and the strands' lists at once
        // and the game pauses; isDestroy and the return to play follow one frame later. Code that
        // runs in between finds a plate that is no longer listed but not yet marked.
        Assert.DoesNotContain(blocks[0].Id, level.nodes.Keys);
        Assert.All(level.linkBridges.Values.OfType<LineLinkBridge>(), line => Assert.DoesNotContain(blocks[0], line.nodes));
        Assert.Equal(GameState.State.GamePause, GameState.CurrentState);
        Assert.False(blocks[0].isDestroy);
        Frames.Step();
        Assert.True(GameState.IsStart);
        Assert.True(blocks[0].isDestroy);

        blocks[1].FallDestroy();
        // The flag was false with both plates in the table and turns true when the second has gone
        // too, here by falling instead of by KillNode.
        Assert.True(level.IsCanUserHammer);
    });

    /// <summary>Two plates, and the strands lying across both, numbered 0 up.</summary>
    internal static LevelItem Level(int strands)
    {
        var root = Stage.Spawn("Level");
        var level = root.Add<LevelItem>();
        var model = root.AddChild("Model");
        var left = model.AddChild("Left").Add<PlateNode>();
        var right = model.AddChild("Right").Add<PlateNode>();
        left.Initialized(0);
        right.Initialized(1);
        right.Node.LocalPosition = new Vector3(2, 0, 0);
        for (int k = 0; k < strands; k++)
        {
            var line = model.AddChild($"Strand{k}").Add<LineLinkBridge>();
            // The id given here is also the strand's key in linkBridges, by which the tests look
            // strands up.
            line.Initialized(k);
            line.nodes.AddRange([left, right]);
        }

        return level;
    }
}
