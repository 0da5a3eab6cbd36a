using System.Text.Json.Nodes;
using Tangloo.Drive.Playing;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>With the level snapshot on, a level closed in play comes back as it was and can be finished.</summary>
public class SnapshotRestartTests
{
    private const int Level = 7;
    private const string Board = "board.txt";

    [Theory]
    [InlineData(10)]
    [InlineData(23)]
    [InlineData(40)]
    public void ALevelClosedAfterSomeTapsComesBackAsItWasAndCanBeFinished(int taps)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = PlayInSnapshot(path, taps);
            File.WriteAllLines(Path.Combine(path, Board), Describe());
        });

        Isolated.Run(() =>
        {
            GlobalSettings.IsEnableLevelProgressSnapshot = true;
            using var game = new TestGame(dataDir: path);
            game.Until(() => GameState.IsStart && PlayFixture.Ctrl.currentLevelItem != null, "the level to come back", 60);
            game.Wait(1);
            Assert.True(LevelProgressSnapshot.Inst.IsHaveAnyData());
            Assert.Equal(File.ReadAllLines(Path.Combine(path, Board)), Describe());

            new LevelPlayer(game).PlayToWin(300);
        });
    }

    /// <summary>Starts the level with the snapshot on and taps as the careful player would, leaving time for the snapshot to be saved.</summary>
    private static TestGame PlayInSnapshot(string path, int taps)
    {
        GlobalSettings.IsEnableLevelProgressSnapshot = true;
        var game = PlayFixture.StartLevel(Level, dataDir: path);
        var player = new LevelPlayer(game);
        while (player.Taps < taps)
            player.Act();
        game.Wait(3);
        return game;
    }

    public enum Damage
    {
        APieceCoveringItself,
        TwoPiecesCoveringEachOther,
        MoreYarnTakenThanPiecesTaken,
        MoreYarnThanBoxesHold,
        NoSpareColoursForThePiecesStillToDeal,
        AQueueCursorBeforeItsFirstBox,
        ASeatHoldingABoxPastTheQueue,
        APieceOfAColourNoBoxTakes,
    }

    /// <summary>A stored level whose pieces or counts do not hold together starts afresh, and plays to its end.</summary>
    [Theory]
    [InlineData(Damage.APieceCoveringItself)]
    [InlineData(Damage.TwoPiecesCoveringEachOther)]
    [InlineData(Damage.MoreYarnTakenThanPiecesTaken)]
    [InlineData(Damage.MoreYarnThanBoxesHold)]
    [InlineData(Damage.NoSpareColoursForThePiecesStillToDeal)]
    [InlineData(Damage.AQueueCursorBeforeItsFirstBox)]
    [InlineData(Damage.ASeatHoldingABoxPastTheQueue)]
    [InlineData(Damage.APieceOfAColourNoBoxTakes)]
    public void AStoredLevelThatDoesNotHoldTogetherStartsAfresh(Damage damage)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = PlayInSnapshot(path, 10);
        });
        Spoil(path, damage);

        Isolated.Run(() =>
        {
            GlobalSettings.IsEnableLevelProgressSnapshot = true;
            using var game = new TestGame(dataDir: path);
            game.Until(() => GameState.IsStart && PlayFixture.Ctrl.currentLevelItem != null, "the level to start", 60);
            Assert.False(LevelProgressSnapshot.Inst.IsHaveAnyData());
            Assert.Equal(0, PlayFixture.Ctrl.curObjectCount);

            new LevelPlayer(game).PlayToWin(300);
            Assert.Equal(0, PlayFixture.YarnLeft);
        });
    }

    private static void Spoil(string path, Damage damage)
    {
        var prefs = new PrefsFile(path);
        var values = prefs.Load();
        var saved = JsonNode.Parse((string)values[LevelProgressSnapshot.dataKey])!.AsObject();
        var pieces = saved["yarnDataGroup"]!["yarnDataParams"]!.AsArray().Select(piece => piece!.AsObject()).Where(piece => !(bool)piece["isCollected"]!).ToList();
        switch (damage)
        {
            case Damage.APieceCoveringItself:
                pieces[0]["parentId"] = (int)pieces[0]["id"]!;
                break;
            case Damage.TwoPiecesCoveringEachOther:
                (pieces[0]["parentId"], pieces[1]["parentId"]) = ((int)pieces[1]["id"]!, (int)pieces[0]["id"]!);
                break;
            case Damage.MoreYarnTakenThanPiecesTaken:
                saved["removeYarnCount"] = (int)saved["removeYarnCount"]! + 10;
                break;
            case Damage.MoreYarnThanBoxesHold:
                saved["yarnCount"] = (int)saved["yarnCount"]! + 15;
                break;
            case Damage.NoSpareColoursForThePiecesStillToDeal:
                saved["checkPointDataGroup"]!["spareKnitColorList"] = new JsonArray();
                break;
            case Damage.AQueueCursorBeforeItsFirstBox:
                saved["boxDataGroup"]!["boxIndex"] = -1;
                break;
            case Damage.ASeatHoldingABoxPastTheQueue:
                saved["boxDataGroup"]!["seatId"]![0] = 999;
                break;
            case Damage.APieceOfAColourNoBoxTakes:
                pieces[0]["color"] = 99;
                break;
        }

        values[LevelProgressSnapshot.dataKey] = saved.ToJsonString();
        prefs.Save(values);
    }

    /// <summary>Every piece still on the board: whether it is drawn, can be hit, its size, and whether the level counts it.</summary>
    private static IEnumerable<string> Describe()
    {
        var level = (LevelItemUnknit_Zelmo)PlayFixture.Ctrl.currentLevelItem!;
        var listed = level.GetEntityBolls();
        return level.Node.Subtree(includeInactive: false)
            .Select(node => node.Get<BaseKnitBoll>())
            .OfType<BaseKnitBoll>()
            .Where(ball => !ball.IsCollected)
            .OrderBy(ball => ball.KnitId)
            .Select(ball => $"{ball.KnitId} colour {ball.colorType} drawn {ball.GetMeshRenderer.Enabled} hit {ball.Node.Get<MeshCollider>()?.Enabled} " +
                $"scale {ball.Node.LocalScale.X:0.00} listed {listed.Contains(ball)} parent {ball.knitData.parentKnit?.KnitId}")
            .Append($"left {PlayFixture.YarnLeft}");
    }
}
