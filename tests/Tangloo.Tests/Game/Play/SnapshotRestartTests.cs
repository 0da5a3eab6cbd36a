/*
 * Closes a game in the middle of a level and starts another on the same data folder, to check that
 * the saved level returns as it was or is refused when it is damaged. The two games run in
 * separate Isolated.Run calls and share only that folder, so whatever comes back was read from
 * disk. PlayInSnapshot makes the save, Spoil damages it between the runs, and Describe turns the
 * board into lines that can be compared. A further test plays whole levels and reads back the
 * stored snapshot after each act.
 */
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
    /// <summary>
    /// The first run writes the board's description to this file and the second reads it, since
    /// nothing is handed over in memory.
    /// </summary>
    private const string Board = "board.txt";

    [Theory]
    [InlineData(10)]
    [InlineData(23)]
    [InlineData(40)]
    public void ALevelClosedAfterSomeTapsComesBackAsItWasAndCanBeFinished(int taps)
    {
        // The folder is made outside both runs, so it outlives the first game and is removed only
        // after the second.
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
            // The game is started bare, with no SetLevel call, so the level on the board has to
            // come from the saved data. The switch is set first, before the game starts up.
            using var game = new TestGame(dataDir: path);
            game.Until(() => GameState.IsStart && PlayFixture.Ctrl.currentLevelItem != null, "the level to come back", 60);
            game.Wait(1);
            Assert.True(LevelProgressSnapshot.Inst.IsHaveAnyData());
            Assert.Equal(File.ReadAllLines(Path.Combine(path, Board)), Describe());

            new LevelPlayer(game).PlayToWin(300);
        });
    }

    /// <summary>Whatever the level saves while it is played, props and clones included, is a level that it would take back.</summary>
    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(7, 2, false)]
    [InlineData(10, 3, false)]
    [InlineData(16, 4, false)]
    [InlineData(7, 5, true)]
    [InlineData(10, 6, true)]
    [InlineData(10, 110, false)]
    [InlineData(25, 125, false)]
    [InlineData(40, 140, true)]
    public void EverySnapshotSavedDuringPlayHoldsTogether(int level, int order, bool usesProps)
    {
        using var folder = new TempFolder();
        Isolated.Run(() =>
        {
            GlobalSettings.IsEnableLevelProgressSnapshot = true;
            using var game = PlayFixture.StartLevel(level, record => (record.PropNumAddGrid, record.PropNumCleanAll, record.PropNumMagicBox) = (3, 3, 3), dataDir: folder.Path);
            var log = new LogRecorder();
            // The seeded order varies which pieces the player takes, so the cases reach different
            // boards in a way that can be repeated.
            var player = new LevelPlayer(game) { Order = new Random(order) };
            // Without props the queue is empty from the start, and the final check that it is
            // empty holds by itself.
            var props = new Queue<string>(usesProps ? ["AddGridBtn", "MagicBoxBtn", "CleanAllBtn", "MagicBoxBtn", "MagicBoxBtn"] : []);
            int checks = 0;
            for (int acts = 0; !LevelPlayer.IsWon(); acts++)
            {
                // Props are spread over the level: with five left the first waits for more than 6
                // taps, the next for more than 12, and the last for more than 30. A prop that
                // cannot be used yet stays in the queue and is tried again on the next round,
                // while the player goes on.
                if (player.Taps > 6 * (6 - props.Count) && props.TryPeek(out var prop) && CanUse(game, prop))
                    game.TapNode(Stage.Find(props.Dequeue())!);
                else
                    player.Act();
                // Nothing is stored at some moments, such as before the first save, and those
                // rounds are not counted as checks.
                if (Prefs.GetString(LevelProgressSnapshot.dataKey, "") is { Length: > 0 } stored)
                {
                    checks++;
                    // FromJson gives null for a snapshot it refuses. The message adds the last
                    // logged line and the stored text, so the reason can be read from the failure.
                    Assert.True(LevelProgressSnapshot.FromJson(stored) != null, $"after {player.Taps} taps: {string.Join('\n', log.Messages.TakeLast(1))}\n{stored}");
                }

                // The limit on acts turns a level that can no longer be won into a failure instead
                // of an endless loop.
                Assert.True(acts < 20000, $"no win after {player.Taps} taps");
            }

            // Guards against a test that passes because hardly anything was saved.
            Assert.True(checks > 20, $"{checks} snapshots checked");
            Assert.Empty(props);
        });
    }

    /// <summary>
    /// The magic box has one condition more than the others, as it also needs a box that it can
    /// fill.
    /// </summary>
    private static bool CanUse(TestGame game, string prop) =>
        GameState.IsStart && !GameCtrl.IsColdTime && Stage.Find(prop) is { } button && game.CanTap(button)
        && (prop != "MagicBoxBtn" || PlayFixture.Ctrl.IsCanUsingMagicBox());

    /// <summary>Starts the level with the snapshot on and taps as the careful player would, leaving time for the snapshot to be saved.</summary>
    private static TestGame PlayInSnapshot(string path, int taps)
    {
        GlobalSettings.IsEnableLevelProgressSnapshot = true;
        var game = PlayFixture.StartLevel(Level, dataDir: path);
        var player = new LevelPlayer(game);
        // The loop counts taps and not acts, because an act may pass without a tap.
        while (player.Taps < taps)
            player.Act();
        game.Wait(3);
        return game;
    }

    /// <summary>
    /// Each value names one case in Spoil and one line of the theory. A value without a case in
    /// Spoil would leave the save whole, and the level would then come back instead of starting
    /// afresh.
    /// </summary>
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
        APieceOfAnotherBoxsColour,
        ACloneOfAnotherBoxsColour,
        ACloneOfAPieceThatCannotBeCopied,
        APieceTheLevelLacks,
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
    [InlineData(Damage.APieceOfAnotherBoxsColour)]
    [InlineData(Damage.ACloneOfAnotherBoxsColour)]
    [InlineData(Damage.ACloneOfAPieceThatCannotBeCopied)]
    [InlineData(Damage.APieceTheLevelLacks)]
    public void AStoredLevelThatDoesNotHoldTogetherStartsAfresh(Damage damage)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // The game is disposed of as soon as the block ends. Only the save it leaves in the
            // folder is wanted.
            using var game = PlayInSnapshot(path, 10);
        });
        // The damage is done between the two runs, when no game is open that could write over it.
        Spoil(path, damage);

        Isolated.Run(() =>
        {
            GlobalSettings.IsEnableLevelProgressSnapshot = true;
            using var game = new TestGame(dataDir: path);
            game.Until(() => GameState.IsStart && PlayFixture.Ctrl.currentLevelItem != null, "the level to start", 60);
            // No snapshot data and a count of zero together show that the save was refused whole,
            // not taken back in part.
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
        // Only pieces not yet collected are picked, so the damage falls on the board still in
        // play. The list holds the same objects as the parsed tree, so a change to a piece is a
        // change to what is saved below.
        var pieces = saved["yarnDataGroup"]!["yarnDataParams"]!.AsArray().Select(piece => piece!.AsObject()).Where(piece => !(bool)piece["isCollected"]!).ToList();
        switch (damage)
        {
            case Damage.APieceCoveringItself:
                // The cast to a number makes a new value. A JSON node that already has a parent
                // cannot be put in a second place.
                pieces[0]["parentId"] = (int)pieces[0]["id"]!;
                break;
            case Damage.TwoPiecesCoveringEachOther:
                (pieces[0]["parentId"], pieces[1]["parentId"]) = ((int)pieces[1]["id"]!, (int)pieces[0]["id"]!);
                break;
            case Damage.MoreYarnTakenThanPiecesTaken:
                // The count of removed yarn grows by 10 while no piece is newly marked as
                // collected, so the two no longer agree.
                saved["removeYarnCount"] = (int)saved["removeYarnCount"]! + 10;
                break;
            case Damage.MoreYarnThanBoxesHold:
                saved["yarnCount"] = (int)saved["yarnCount"]! + 15;
                break;
            case Damage.NoSpareColoursForThePiecesStillToDeal:
                // The list is emptied, so pieces whose colour is still to be dealt have nothing to
                // draw from.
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
            case Damage.APieceOfAnotherBoxsColour:
                Recolour(pieces, saved);
                break;
            case Damage.ACloneOfAnotherBoxsColour:
                Recolour(ClonesLeft(saved), saved);
                break;
            case Damage.ACloneOfAPieceThatCannotBeCopied:
                // The clone itself stays, but its index now points to a piece that may not be
                // copied.
                ClonesLeft(saved)[0]["index"] = 0;
                break;
            case Damage.APieceTheLevelLacks:
                pieces[0]["id"] = 9999;
                break;
        }

        // The snapshot is stored as text under one key, so the changed tree is written back to a
        // string before the file is saved.
        values[LevelProgressSnapshot.dataKey] = saved.ToJsonString();
        prefs.Save(values);
    }

    /// <summary>
    /// The clones returned are the objects inside the saved tree, so callers can damage them in
    /// place.
    /// </summary>
    private static List<JsonObject> ClonesLeft(JsonObject saved) =>
        [.. saved["yarnDataGroup"]!["cloneYarnDataParams"]!.AsArray().Select(clone => clone!.AsObject()).Where(clone => !(bool)clone["isCollected"]!)];

    /// <summary>A dealt piece moved to the colour of another box: both colours then still count as taken by a box.</summary>
    private static void Recolour(List<JsonObject> pieces, JsonObject saved)
    {
        // A type of -1 is a box whose colour is still to be chosen, so it is left out, as are
        // repeated colours.
        var colours = saved["boxDataGroup"]!["boxDataParams"]!.AsArray().Select(box => (int)box!["type"]!).Where(colour => colour != -1).Distinct().ToList();
        var piece = pieces.First(piece => (int)piece["color"]! != -1);
        // With box colours 3 and 5, a piece of colour 3 becomes 5. Both are colours that boxes
        // take, so only a count of pieces per colour can find the damage.
        piece["color"] = colours.First(colour => colour != (int)piece["color"]!);
    }

    /// <summary>Every piece still on the board: whether it is drawn, can be hit, its size, and whether the level counts it.</summary>
    private static IEnumerable<string> Describe()
    {
        var level = (LevelItemUnknit_Zelmo)PlayFixture.Ctrl.currentLevelItem!;
        // This is the level's own list. The lines below start from the node tree instead, so a
        // piece on the board that the level has lost track of shows as not listed.
        var listed = level.GetEntityBolls();
        // Nodes without a ball give null and are dropped by OfType. Sorting by KnitId keeps the
        // order of the tree out of the comparison, as a restored level may be built in another
        // order.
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
