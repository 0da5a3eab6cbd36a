/*
 * Checks the converter that turns a nested model of knit balls into a flat, sorted level. The main
 * test follows the order the conversion needs: sibling indexes, then names built from them, then
 * the conversion itself, whose result goes through LevelCheck. The others test name comparison and
 * naming by depth on bare nodes, and the drawing of yarn paths in the bench scene.
 */
using Tangloo.Content.DevTools.Authoring;
using Tangloo.Content.Toys;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels;

namespace Tangloo.Tests.Game.DevTools.Authoring;

public class AuthoringConverterTests
{
    [Fact]
    public void TheNestedModelBecomesAFlatSortedLevelThatPassesTheLevelCheck() => Isolated.Run(() =>
    {
        var converter = NestedBallFixture.Build();
        var root = converter.Node.Child(KnitBollLevelConverter.RootName);
        // Counts balls that do not sit directly under the root; with none, the flattening checked
        // below would prove nothing.
        var nested = converter.Node.GetAllInChildren<BaseKnitBoll>().Count(ball => ball.Node.Parent != root);
        Assert.True(nested > 0, "the fixture nests pieces");
        Assert.Contains(converter.Node.Subtree(), node => node.Name == KnitBollLevelConverter.PendantHolderName);

        // Names are built from sibling positions, so the positions have to be settled before the
        // renaming.
        converter.UpdateAllSiblingIndex();
        converter.RenameAllBaseKnitBoll();
        var first = converter.Node.GetAllInChildren<BaseKnitBoll>().Select(ball => ball.Node.Name).ToList();
        // Renaming a second time must change nothing, which shows that the names depend on the
        // positions and not on the earlier names.
        converter.RenameAllBaseKnitBoll();
        Assert.Equal(first, converter.Node.GetAllInChildren<BaseKnitBoll>().Select(ball => ball.Node.Name));
        NestedBallFixture.Convert(converter);

        Assert.Empty(LevelCheck.Problems(converter.Node.Name, converter.Node));
        var balls = converter.Node.GetAllInChildren<BaseKnitBoll>();
        Assert.All(balls, ball => Assert.Same(root, ball.Node.Parent));
        Assert.DoesNotContain(converter.Node.Subtree(), node => node.Name == KnitBollLevelConverter.PendantHolderName);
        Assert.Equal("item_1", balls[0].Node.Name);
        // A covered ball carries its cover's name plus an underscore and more, so the link can
        // still be read from the name once the nesting is gone.
        Assert.All(balls.Where(ball => ball.knitData.parentKnit is { } cover), ball =>
            Assert.StartsWith(ball.knitData.parentKnit!.Node.Name + "_", ball.Node.Name, StringComparison.Ordinal));
        var names = balls.Select(ball => ball.Node.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // The comparison looks at node names alone, so throwaway nodes are enough to sort the
        // strings.
        Assert.Equal(names.Order(Comparer<string>.Create((a, b) =>
            KnitBollLevelConverter.CompareTransformsByName(new Node(a), new Node(b)))), names);
    });

    /// <summary>
    /// Numbers are compared part by part, so 9 comes before 10 and 2_1 before 10, and a name comes
    /// before its own extensions. Names without a readable number come before numbered ones and tie
    /// with each other.
    /// </summary>
    [Theory]
    [InlineData("item_3", "item_3_1", -1)]
    [InlineData("item_2", "item_2_1", -1)]
    [InlineData("item_2_1", "item_10", -1)]
    [InlineData("item_9", "item_10", -1)]
    [InlineData("item_4_2", "item_4_2", 0)]
    [InlineData("ball", "item", 0)]
    [InlineData("CoinPoint", "item_1", -1)]
    [InlineData("item_x", "item_1", -1)]
    public void NamesSortByTheirNumbersAfterThePrefix(string a, string b, int order)
    {
        Assert.Equal(order, Math.Sign(KnitBollLevelConverter.CompareTransformsByName(new Node(a), new Node(b))));
        // Swapping the arguments must flip the sign, as a sort relies on it.
        Assert.Equal(-order, Math.Sign(KnitBollLevelConverter.CompareTransformsByName(new Node(b), new Node(a))));
    }

    [Fact]
    public void APieceSixDeepIsNamedAfterTheNearestPiecesWithinFiveObjects()
    {
        var converter = new Node("Model").Add(new KnitBollLevelConverter());
        var at = converter.Node.AddChild(KnitBollLevelConverter.RootName);
        // With Other and a Sibling ahead of it, the top piece is third and gets 3, while deeper
        // pieces are second and get 2.
        at.AddChild("Other");
        for (int depth = 0; depth < 6; depth++)
        {
            at.AddChild(new Node("Sibling"));
            at = at.AddChild(new Node("Piece"));
            at.Add(new BaseKnitBoll());
        }

        converter.RenameAllBaseKnitBoll();

        var pieces = converter.Node.GetAllInChildren<BaseKnitBoll>().Select(ball => ball.Node.Name).ToList();
        // A name joins the one-based positions of at most five pieces. The fifth still reaches the
        // top and starts with 3; the sixth loses it and has five 2s.
        Assert.Equal(["item_3", "item_3_2", "item_3_2_2", "item_3_2_2_2", "item_3_2_2_2_2", "item_2_2_2_2_2"], pieces);
    }

    [Fact]
    public void EveryPieceGetsItsYarnPathWhileShownAlone() => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: ConverterBench.Scene);
        game.Until(() => game.Log.Messages.Contains(ConverterBench.PathsDrawn), "the paths are drawn");
        var balls = Stage.FindAll<BaseKnitBoll>();
        Assert.NotEmpty(balls);
        // Pieces are hidden in turn while one is drawn, so all of them must be active again at the
        // end.
        Assert.All(balls, ball => Assert.True(ball.Node.ActiveSelf));
        Assert.All(balls.Where(ball => ball.knitData.parentKnit == null), ball => Assert.True(ball.localPaths.Count > 10, ball.Name));
        Assert.Empty(game.Log.Errors);
    });
}
