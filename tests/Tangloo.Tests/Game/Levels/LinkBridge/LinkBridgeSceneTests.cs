/*
 * Plays the LinkBridge scene to its win by taps, watching plates swing and fall, and then checks
 * how the controller finds a strand near a point. The playthrough is a loop: Pick chooses a
 * strand, the tap is followed by 70 watched frames, and the log is searched for the won message
 * before the next round. What the loop gathers in hung, drop and dropped is judged after the win.
 */
using Tangloo.Content.LinkBridge;
using Tangloo.Engine.Physics;
using Tangloo.Game.Board;
using Tangloo.Game.Board.LinkBridge;
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Levels.LinkBridge;

public class LinkBridgeSceneTests
{
    [Fact]
    public void TheTestLevelIsPlayedToItsWinWithSwingingAndFallingBlocks() => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: LinkBridgeContent.Scene);
        game.Until(() => GameState.IsStart, "play starts");
        var level = Stage.Find<LevelItem>()!;
        var boxes = (CollectBoxGroup)BaseTransportPipeline.Instance.collectBoxGroup;
        Assert.Equal(3, boxes.boxDataList.Count);
        Assert.Equal(4, level.GetLimitNodesCount);
        var hung = new List<BaseNode>();
        // The handlers go on before the first tap, so no hinge is missed. The heights noted below
        // are the zero from which each plate's drop is measured.
        foreach (var node in level.nodes.Values)
            node.OnAddHingeJoint += (block, _) => hung.Add(block);
        var startHeights = level.nodes.Values.ToDictionary(node => node, node => node.Node.Position.Y);
        float drop = 0;

        int taps = 0, dropped = 0;
        // The cap of 30 ends a run in which taps no longer bring the win nearer; a clean run needs
        // nine.
        while (!game.Log.Messages.Contains(LinkBridgeContent.Won) && taps < 30)
        {
            var strand = Pick(level, boxes);
            if (strand is null)
            {
                // No strand is active at the moment, so time passes without a tap being counted.
                game.Wait(0.5f);
                continue;
            }

            game.Tap(strand.Node.Path);
            taps++;
            // Hinges and dropped buttons come and go between taps, so both are sampled on each
            // frame and the largest value is kept. A single look after the wait could miss them.
            for (int frame = 0; frame < 70; frame++)
            {
                game.Step();
                dropped = Math.Max(dropped, Stage.FindAll(YarnNiuKou.DroppedName).Count());
                // A plate counts while its hinge holds. Once it falls free it is left out, so drop
                // measures the swing and not the fall.
                foreach (var node in hung.Where(node => node.Exists() && node.HaveHingeJoint))
                    drop = Math.Max(drop, startHeights[node] - node.Node.Position.Y);
            }
        }

        game.Until(() => game.Log.Messages.Contains(LinkBridgeContent.Won), "the level is won");
        Assert.Equal(9, taps);
        Assert.NotEmpty(hung);
        Assert.All(hung, node => Assert.IsType<PlateNode>(node));
        Assert.True(drop > 0.1f, $"a plank swings down on its last strand, by {drop}");
        // Gives falling plates and dropped buttons time to be gone before the stage is searched
        // for leftovers.
        game.Wait(3);
        Assert.Equal(0, level.GetLimitNodesCount);
        Assert.True(level.IsCanUserHammer);
        Assert.Empty(Stage.FindAll<BaseNode>());
        Assert.True(dropped > 0, "a button or cross drops off when its yarn has wound");
        Assert.Empty(Stage.FindAll(YarnNiuKou.DroppedName));
        // Two kinds of error are let through, those that begin with 颜色数量 and the exact text 生成模型.
        // Any other logged error fails the test.
        Assert.DoesNotContain(game.Log.Errors, error => !error.StartsWith("颜色数量", StringComparison.Ordinal) && error != "生成模型");
    });

    /// <summary>
    /// A free strand whose colour an open box wants, else any free strand. The bottom plank's cross, rung and left seam
    /// go first, so that the plank is left hanging from its right seam with nothing below it.
    /// </summary>
    private static BaseLinkBridge? Pick(LevelItem level, CollectBoxGroup boxes)
    {
        int[] first = [7, 8, 2];
        // Ids 7, 8 and 2 sort as 0, 1 and 2. Any other id sorts as 3 + id, so id 0 becomes 3 and
        // id 5 becomes 8, which keeps the rest in id order behind them.
        var free = level.linkBridges.Values.Where(strand => strand.Node.ActiveSelf)
            .OrderBy(strand => Array.IndexOf(first, strand.id) is var at and >= 0 ? at : first.Length + strand.id)
            .ToList();
        return free.FirstOrDefault(strand => boxes.TryGetBoxSlot3DByColorType(strand.color, out _)) ?? free.FirstOrDefault();
    }

    [Fact]
    public void TheControllerFindsAStrandNearAPointOnlyWhileItHoldsAJoint() => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: LinkBridgeContent.Scene);
        game.Until(() => GameState.IsStart, "play starts");
        var strand = Stage.FindAll<BaseLinkBridge>().First();
        var centre = strand.Node.GetInChildren<Collider>()!.Bounds.Center;
        // Even the strand's own centre finds nothing yet. The same point succeeds below, so it is
        // the joint that makes the difference and not the distance.
        Assert.Null(GameCtrl.Instance.OverlapSphereBaseLinkBridge(centre));

        strand.AddHingeJoint(Stage.Spawn("Pivot"));
        Assert.Same(strand, GameCtrl.Instance.OverlapSphereBaseLinkBridge(centre));
        Assert.Null(GameCtrl.Instance.OverlapSphereBaseLinkBridge(new Vector3(100, 100, 100)));
        // The search keeps the point it was given even when it finds nothing there.
        Assert.Equal(new Vector3(100, 100, 100), GameCtrl.Instance.point);
    });
}
