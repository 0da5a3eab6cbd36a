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
            GlobalSettings.IsEnableLevelProgressSnapshot = true;
            using var game = PlayFixture.StartLevel(Level, dataDir: path);
            var player = new LevelPlayer(game);
            while (player.Taps < taps)
                player.Act();
            game.Wait(3);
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
