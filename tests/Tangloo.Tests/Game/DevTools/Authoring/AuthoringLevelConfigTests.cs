/*
 * Checks that a link-bridge level survives export to a JSON file and import from it, can be played
 * to its win afterwards, and copes with bad names, failed writes and damaged or edited files.
 * LinkBridgeFixture supplies a finished level and an empty one that share a name, so what the
 * first exports the second can load. Results are read from the nodes, the file text and the log,
 * and a LogRecorder is created before the calls whose messages it has to catch.
 */
using Tangloo.Content.DevTools.Authoring;
using Tangloo.Content.LinkBridge;
using Tangloo.Game.Board;
using Tangloo.Game.Board.LinkBridge;
using Tangloo.Game.DevTools;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.DevTools.Authoring;

public class AuthoringLevelConfigTests
{
    /// <summary>
    /// Worked out on each use, so it follows the folder that LevelConfig gives at that moment.
    /// </summary>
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
        // The space after the colon is part of the check: the file is written in an indented form
        // that people can read.
        Assert.Contains("\"x\": -1.4", written, StringComparison.Ordinal);

        var imported = LinkBridgeFixture.Empty();
        imported.LoadFile();
        Assert.Equal("加载完成", log.Messages.Last());
        Assert.Empty(log.Errors);
        // Names and ids are compared in tree order, so a block restored in the wrong place fails
        // as well.
        Assert.Equal(Names<BaseNode>(authored), Names<BaseNode>(imported));
        Assert.Equal(Names<BaseLinkBridge>(authored), Names<BaseLinkBridge>(imported));
        var button = imported.Node.GetAllInChildren<ButtonLinkBridge>().Single(strand => strand.id == 4);
        // The file holds ids; after loading they must have become references to the nodes of the
        // imported level.
        Assert.Equal("LeftCube", button.insertNode!.Node.Name);
        Assert.Equal(["BottomPlank"], button.shelterNodes.Select(node => node.Node.Name));

        // Exporting the imported level must give the same text, which shows that nothing in the
        // file is lost or reordered on the way.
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
            // A strand can be tapped while it is active and no sheltering node lies over it.
            var free = level.linkBridges.Values.Where(strand => strand.Node.ActiveSelf && !strand.CheckHaveShelterNodes()).ToList();
            // Prefers a strand whose colour has a box slot ready, and takes any free one when
            // there is none.
            var strand = free.FirstOrDefault(strand => boxes.TryGetBoxSlot3DByColorType(strand.color, out _)) ?? free.FirstOrDefault();
            if (strand is null)
            {
                // Nothing is free while earlier moves are still settling, so the loop waits and
                // looks again without counting a tap.
                game.Wait(0.5f);
                continue;
            }

            game.Tap(strand.Node.Path);
            taps++;
            game.Wait(1.2f);
        }

        game.Until(() => game.Log.Messages.Contains(LinkBridgeContent.Won), "the level is won");
        // One tap for each of the nine strands: none was wasted or had to be repeated.
        Assert.Equal(9, taps);
        game.Wait(3);
        Assert.Empty(Stage.FindAll<BaseNode>());
        // Two log texts are expected while this level is played and are let through; any other
        // error fails the test.
        Assert.DoesNotContain(game.Log.Errors, error => !error.StartsWith("颜色数量", StringComparison.Ordinal) && error != "生成模型");
    });

    [Fact]
    public void TheDeveloperMenuLogsTheColourDealOfTheReadBackLevel() => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: AuthoringContent.LevelConfigScene);
        game.Until(() => GameState.IsStart, "play starts");
        var level = Stage.Find<LevelItem>()!;
        // Read before the dump, so the logged lines can be compared with the same deal.
        level.getLevelColorList(out var wires, out var boxes);

        new GMTools().SaveLevelData();

        // Drops what was logged before the dump's heading, so an earlier line cannot satisfy the
        // checks.
        var lines = game.Log.Messages.SkipWhile(line => line != "保存关卡数据").ToList();
        Assert.Contains("===关卡数据:sufferAllColor:False", lines);
        // Each entry is followed by a comma, the last one too, so Concat is used and not a join.
        Assert.Contains("===当前盒子::" + string.Concat(boxes.Select(box => $"{box},")), lines);
        Assert.Contains("===当前毛线::" + string.Concat(wires.Select(wire => $"{wire},")), lines);
        Assert.Equal((3, 9), (boxes.Count, wires.Count));
    });

    /// <summary>
    /// Covers a step up, the bare parent, a subfolder with either separator and an absolute path.
    /// </summary>
    [Theory]
    [InlineData("../escape.json")]
    [InlineData("..")]
    [InlineData("sub/level.json")]
    [InlineData("sub\\level.json")]
    [InlineData("/tmp/level.json")]
    public void ANameThatIsNotABareFileNameWritesAndReadsNothing(string name) => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var config = LinkBridgeFixture.Empty();
        // Lists the whole data folder, so a file written anywhere inside it would show up in the
        // comparison at the end.
        var before = Directory.GetFiles(Device.DataFolder, "*", SearchOption.AllDirectories);

        Assert.False(config.SaveFile(name, "{}"));
        Assert.Null(config.LoadFile(name));
        if (name.EndsWith(".json", StringComparison.Ordinal))
        {
            // Export adds .json to the node's name, so the ending is cut off first: ../escape.json
            // becomes ../escape and leads to the same bad file name.
            config.Node.Name = name[..^".json".Length];
            config.ExportConfig();
        }

        Assert.Equal(before, Directory.GetFiles(Device.DataFolder, "*", SearchOption.AllDirectories));
        // The file may exist for other reasons, so it counts as a failure if it was written within
        // the last minute.
        Assert.False(File.Exists("/tmp/level.json") && File.GetLastWriteTimeUtc("/tmp/level.json") > DateTime.UtcNow.AddMinutes(-1));
        Assert.Contains(log.Errors, error => error.StartsWith("文件名不合法", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Messages, message => message.StartsWith("写入完成", StringComparison.Ordinal));
    });

    [Fact]
    public void AnEmptyObjectIsWrittenWithTwoEmptyListsAndAnotherExportReplacesTheFile() => Isolated.Run(() =>
    {
        var config = LinkBridgeFixture.Empty();
        config.ExportConfig();
        var empty = File.ReadAllText(FilePath);
        Assert.Contains("\"nodes\": []", empty, StringComparison.Ordinal);
        Assert.Contains("\"links\": []", empty, StringComparison.Ordinal);

        LinkBridgeFixture.Authored().ExportConfig();
        Assert.NotEqual(empty, File.ReadAllText(FilePath));
        // Both exports share the level's name, so one file must be left, with no second copy
        // beside it.
        Assert.Single(Directory.GetFiles(LevelConfig.Folder));
    });

    [Fact]
    public void AWriteThatFailsIsLoggedAsAnErrorAndNotAsWritten() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        // The parent folder has to exist before a file can be put in the place of the level
        // folder, and that file is what makes the write fail.
        Directory.CreateDirectory(Path.GetDirectoryName(LevelConfig.Folder)!);
        File.WriteAllText(LevelConfig.Folder, "a file where the folder should be");

        LinkBridgeFixture.Authored().ExportConfig();

        Assert.Contains(log.Errors, error => error.StartsWith("写入失败", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Messages, message => message.StartsWith("写入完成", StringComparison.Ordinal));
    });

    /// <summary>A file that cannot be read or parsed leaves the level on the object as it was.</summary>
    [Theory]
    [InlineData(null, "配置文件为空")]
    [InlineData("{ \"nodes\": [ { \"id\": ", "配置文件解析失败")]
    [InlineData("[1, 2]", "配置文件解析失败")]
    public void ABadFileLeavesTheLevelOnTheObject(string? text, string error) => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var config = LinkBridgeFixture.Authored();
        // With null no file is written, which tests loading without one. The other two texts are
        // JSON that breaks off and valid JSON of the wrong shape.
        if (text != null)
            Assert.True(config.SaveFile(LinkBridgeFixture.LevelName + ".json", text));
        var children = config.Node.Children.ToList();

        config.LoadFile();

        // The same nodes in the same order, still alive: the file must be read and parsed before
        // the old level is cleared.
        Assert.Equal(children, config.Node.Children);
        Assert.All(children, child => Assert.True(child.IsAlive));
        Assert.Contains(log.Errors, line => line.StartsWith(error, StringComparison.Ordinal));
    });

    [Fact]
    public void UnknownMeshesAndIdsAreReportedOrSkippedAndTheRestLoads() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        // Holds one good node and one with an unknown mesh, a line that points to missing node 7
        // and missing shelter 9, and a line whose own mesh is unknown.
        var data = new LevelConfigData
        {
            levelName = "Edited",
            nodes =
            [
                new NodeData { id = 0, type = NodeData.Type.Cube, meshName = "LeftCube" },
                new NodeData { id = 1, type = NodeData.Type.Cube, meshName = "NoSuchMesh" },
            ],
            links =
            [
                new LinkBridgeData { id = 0, type = LinkBridgeData.Type.Line, meshName = "maoxian5", nodeIds = [0, 7], shelterIds = [9] },
                new LinkBridgeData { id = 1, type = LinkBridgeData.Type.Line, meshName = "maoxian99" },
            ],
        };
        var config = LinkBridgeFixture.Empty();
        Assert.True(config.SaveFile("Edited.json", System.Text.Json.JsonSerializer.Serialize(data,
            Json.OptionsWith(new Vector3Json()))));

        config.LoadConfig("Edited.json");

        Assert.Equal(["LeftCube"], config.Node.GetAllInChildren<BaseNode>().Select(node => node.Node.Name));
        var line = Assert.Single(config.Node.GetAllInChildren<LineLinkBridge>());
        Assert.Equal("LineStrand5_0", line.Node.Name);
        // Id 7 is left out and the line keeps the node that was found; shelter 9 is dropped in the
        // same way.
        Assert.Equal(["LeftCube"], line.nodes.Select(node => node.Node.Name));
        Assert.Empty(line.shelterNodes);
        // The list is complete, so it also shows what stays silent: NoSuchMesh and the missing ids
        // are not logged, while known blocks without data and the unknown line mesh are.
        Assert.Equal(["找不到节点数据 : PlateNode", "找不到节点数据 : BottomPlank", "找不到节点数据 : RightCube", "找不到桥接对象 : maoxian99"],
            log.Errors);
        Assert.Equal("加载完成", log.Messages.Last());
    });

    /// <summary>
    /// Joins a part's name with its id, taken from BaseNode or else from BaseLinkBridge, so two
    /// levels can be compared as plain text.
    /// </summary>
    private static List<string> Names<T>(LevelConfig config) where T : Component =>
        [.. config.Node.GetAllInChildren<T>().Select(part => $"{part.Node.Name}:{(part as BaseNode)?.Id ?? (part as BaseLinkBridge)?.id}")];
}
