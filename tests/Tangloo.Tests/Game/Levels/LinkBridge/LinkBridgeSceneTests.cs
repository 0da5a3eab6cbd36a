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
        foreach (var node in level.nodes.Values)
            node.OnAddHingeJoint += (block, _) => hung.Add(block);
        var startHeights = level.nodes.Values.ToDictionary(node => node, node => node.Node.Position.Y);
        float drop = 0;

        int taps = 0;
        while (!game.Log.Messages.Contains(LinkBridgeContent.Won) && taps < 30)
        {
            var strand = Pick(level, boxes);
            if (strand is null)
            {
                game.Wait(0.5f);
                continue;
            }

            game.Tap(strand.Node.Path);
            taps++;
            game.Wait(1.2f);
            foreach (var node in hung.Where(node => node.Exists() && node.HaveHingeJoint))
                drop = Math.Max(drop, startHeights[node] - node.Node.Position.Y);
        }

        game.Until(() => game.Log.Messages.Contains(LinkBridgeContent.Won), "the level is won");
        Assert.Equal(9, taps);
        Assert.NotEmpty(hung);
        Assert.All(hung, node => Assert.IsType<PlateNode>(node));
        Assert.True(drop > 0.2f, $"a plank swings down on its last strand, by {drop}");
        game.Wait(3);
        Assert.Equal(0, level.GetLimitNodesCount);
        Assert.True(level.IsCanUserHammer);
        Assert.Empty(Stage.FindAll<BaseNode>());
        Assert.DoesNotContain(game.Log.Errors, error => !error.StartsWith("颜色数量", StringComparison.Ordinal));
    });

    /// <summary>A free strand whose colour an open box wants, else any free strand; none while the pipeline refuses taps.</summary>
    private static BaseLinkBridge? Pick(LevelItem level, CollectBoxGroup boxes)
    {
        var free = level.linkBridges.Values.Where(strand => strand.Node.ActiveSelf && !strand.CheckHaveShelterNodes()).ToList();
        return free.FirstOrDefault(strand => boxes.TryGetBoxSlot3DByColorType(strand.color, out _)) ?? free.FirstOrDefault();
    }
}
