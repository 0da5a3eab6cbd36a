using Tangloo.Content.DevTools.Authoring;
using Tangloo.Content.LinkBridge;
using Tangloo.Game.Board;
using Tangloo.Game.Board.LinkBridge;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.DevTools.Authoring;

public class AuthoringLevelConfigTests
{
    private static string FilePath => Path.Combine(LevelConfig.Folder, LinkBridgeFixture.LevelName + ".json");

    [Fact]
    public void ALevelReadBackFromItsFileHasTheSameBlocksNamesAndTies() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var authored = LinkBridgeFixture.Authored();
        authored.ExportConfig();
        var written = File.ReadAllText(FilePath);
        Assert.Equal($"写入完成{LevelConfig.Folder}/{LinkBridgeFixture.LevelName}.json", log.Messages.Last());
        Assert.Contains("\"localPosition\": {", written, StringComparison.Ordinal);
        Assert.Contains("\"x\": -1.4", written, StringComparison.Ordinal);

        var imported = LinkBridgeFixture.Empty();
        imported.LoadFile();
        Assert.Equal("加载完成", log.Messages.Last());
        Assert.Empty(log.Errors);
        Assert.Equal(Names<BaseNode>(authored), Names<BaseNode>(imported));
        Assert.Equal(Names<BaseLinkBridge>(authored), Names<BaseLinkBridge>(imported));
        var button = imported.Node.GetAllInChildren<ButtonLinkBridge>().Single(strand => strand.id == 4);
        Assert.Equal("LeftCube", button.insertNode!.Node.Name);
        Assert.Equal(["BottomPlank"], button.shelterNodes.Select(node => node.Node.Name));

        imported.ExportConfig();
        Assert.Equal(written, File.ReadAllText(FilePath));
    });

    [Fact]
    public void TheReadBackLevelIsPlayedToItsWinWithRealTaps() => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: AuthoringContent.LevelConfigScene);
        game.Until(() => GameState.IsStart, "play starts");
        var level = Stage.Find<LevelItem>()!;
        Assert.NotNull(level.Node.Get<LevelConfig>());
        Assert.Equal(9, level.linkBridges.Count);
        var boxes = (CollectBoxGroup)BaseTransportPipeline.Instance.collectBoxGroup;

        int taps = 0;
        while (!game.Log.Messages.Contains(LinkBridgeContent.Won) && taps < 30)
        {
            var free = level.linkBridges.Values.Where(strand => strand.Node.ActiveSelf && !strand.CheckHaveShelterNodes()).ToList();
            var strand = free.FirstOrDefault(strand => boxes.TryGetBoxSlot3DByColorType(strand.color, out _)) ?? free.FirstOrDefault();
            if (strand is null)
            {
                game.Wait(0.5f);
                continue;
            }

            game.Tap(strand.Node.Path);
            taps++;
            game.Wait(1.2f);
        }

        game.Until(() => game.Log.Messages.Contains(LinkBridgeContent.Won), "the level is won");
        Assert.Equal(9, taps);
        game.Wait(3);
        Assert.Empty(Stage.FindAll<BaseNode>());
        Assert.DoesNotContain(game.Log.Errors, error => !error.StartsWith("颜色数量", StringComparison.Ordinal) && error != "生成模型");
    });

    private static List<string> Names<T>(LevelConfig config) where T : Component =>
        [.. config.Node.GetAllInChildren<T>().Select(part => $"{part.Node.Name}:{(part as BaseNode)?.Id ?? (part as BaseLinkBridge)?.id}")];
}
