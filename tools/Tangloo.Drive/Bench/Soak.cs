using Tangloo.Content.Toys;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Measuring;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Bench;

/// <summary>
/// Enters level after level, going to the claw machine and back now and then, and counts what stays behind: the managed
/// heap after a full collection, the nodes on the stage and the graphics card's meshes and textures.
/// </summary>
internal sealed class Soak(Driver driver, GameWindow window)
{
    private const float Patience = 120;
    private const float Stay = 1;

    private readonly LevelGames _games = new(driver);

    public TextWriter? Trace { get; init; }

    public sealed record Count(long HeapMb, int Nodes, int Meshes, int Textures)
    {
        public override string ToString() => $"heap {HeapMb} MB, {Nodes} nodes, {Meshes} meshes, {Textures} textures";
    }

    /// <summary>Goes round a few levels, so that what the asset cache keeps by design fills up in the first round.</summary>
    public IEnumerable<Count> Run(IReadOnlyList<ToySlot> round, int levels, int clawVisits)
    {
        int clawEvery = clawVisits == 0 ? int.MaxValue : Math.Max(1, levels / clawVisits);
        for (int level = 0; level < levels; level++)
        {
            var slot = round[level % round.Count];
            Trace?.WriteLine($"entering {slot.LevelName}");
            _games.Enter(slot, level + 1);
            driver.Until(() => GameState.IsStart, $"{slot.LevelName} to start", Patience);
            driver.Wait(Stay);
            if ((level + 1) % clawEvery == 0)
                VisitTheClaw();
            if ((level + 1) % round.Count == 0)
                yield return Measure();
        }
    }

    private void VisitTheClaw()
    {
        Trace?.WriteLine("visiting the claw machine");
        // Scene moves await loads, whose ends must come back on the game's own thread.
        using (MainThread.Enter())
            GameManager.Instance!.LoadCatchDoll();
        driver.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.CatchDoll, "the claw machine", Patience);
        driver.Wait(2 * Stay);
        using (MainThread.Enter())
            GameManager.Instance!.BackMainGame();
        driver.Until(() => SceneStatePattern.Instance?.CurrentScene == GameScene.Lobby, "the lobby", Patience);
        _games.AwaitGame();

        // Back into a level the lobby's way, since levels are entered from one another.
        using (MainThread.Enter())
            GameManager.Instance!.GoToGameAsync(GameMode.NormalGameMode).Forget();
        driver.Until(() => GameState.IsStart, "a level from the lobby", Patience);
    }

    private Count Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // The graphics card's copies go with their assets at the next drawn frame.
        driver.Step();
        var (meshes, textures) = window.GpuCopies;
        return new Count(GC.GetTotalMemory(forceFullCollection: true) >> 20, Stage.Nodes(includeInactive: true).Count(), meshes, textures);
    }
}
