/*
 * Clones named level assets into a game that is already running and calls the set-up steps by
 * hand: Initialized, then a frame, then BuildColor where colours are needed. The tests then read
 * the state of the knit pieces and of the level's lists, or push one piece into an edge case such
 * as a missing mesh or a refused collection. For the refusals a RefusingPipeline is put on stage
 * before the piece is collected or cloned. Which pieces lie open follows from parentKnit: a piece
 * with no parent is on the outer layer.
 */
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Tests.Game.Levels;

/// <summary>A level asset set up as play sets it up, and the knit pieces' own safeguards.</summary>
public class KnitBallTests
{
    [Fact]
    public void ALevelNumbersItsPiecesBreadthFirstAndShowsOnlyTheOuterLayer() => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        var level = Spawn("Level03");
        level.Initialized();
        Frames.Step();
        level.BuildColor(out var boxes);

        var balls = level.baseKnitBolls;
        var depth = balls.ToDictionary(ball => ball, Depth);
        var byId = balls.OrderBy(ball => ball.KnitId).ToList();
        // Sorted ids must equal 0, 1, 2 and so on up to the last piece, so a gap or a duplicate
        // fails here.
        Assert.Equal(Enumerable.Range(0, balls.Length), byId.Select(ball => ball.KnitId));
        // Compares each id with the next: depths 0, 0, 1, 2 pass, while 0, 1, 0 fails because a
        // deeper piece was numbered before a shallower one.
        Assert.True(byId.Zip(byId.Skip(1)).All(pair => depth[pair.First] <= depth[pair.Second]), "ids run layer by layer");
        Assert.All(balls, ball => Assert.StartsWith($"t_{ball.knitData.priority}_", ball.Name));

        var roots = balls.Where(ball => ball.knitData.parentKnit == null).ToList();
        Assert.All(roots, ball => Assert.True(ball.GetMeshRenderer.Enabled && ball.Node.Get<MeshCollider>()!.Enabled && ball.colorType >= 0));
        // Covered pieces still have colour -1 after BuildColor, so code that needs a real colour
        // must take it from an open piece.
        Assert.All(balls.Except(roots), ball => Assert.True(!ball.GetMeshRenderer.Enabled && ball.colorType == -1));
        // Distinct keeps the order of first sight, so colorKeys has to follow the order of the
        // open pieces and not just hold the same keys.
        Assert.Equal(roots.Select(ball => ball.MaterialKey).Distinct(), level.colorKeys);
        // Each box takes three yarns, so 4 boxes would mean a count of 12.
        Assert.Equal(level.checkpointManager.fixedAllKnitCount, 3 * boxes.Count);
        Assert.Equal(balls.Length, level.GetEntityBolls().Count);
    });

    /// <summary>The yarn's path is traced by rays towards each piece's axis; a piece that few rays hit would unwind from thin air.</summary>
    [Theory]
    [InlineData("Level01")]
    [InlineData("Level02")]
    [InlineData("Level03")]
    [InlineData("Level04")]
    [InlineData("Level05")]
    public void EveryPieceTracesAYarnPathOverItsSurface(string name) => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        var level = Spawn(name);
        level.Initialized();
        var thin = new List<string>();
        foreach (var ball in level.baseKnitBolls)
        {
            // Rays only hit a collider that is enabled, so it goes on before InitFillSetting
            // traces the path, for covered pieces too.
            ball.ApplyCollider(true);
            ball.hitPoint = ball.Node.Position;
            ball.InitFillSetting(out var path);
            // Thin pieces are gathered instead of failing at once, so one run names them all; 19
            // points are reported and 20 pass.
            if (ball.localPaths.Count < 20)
                thin.Add($"{ball.Name}: {ball.localPaths.Count}");
            Assert.True(path.Count >= 5);
        }

        Assert.Equal("", string.Join('\n', thin));
    });

    [Fact]
    public void ATrimWithoutAMeshIsLeftOutAndItsPieceStays() => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        var log = new LogRecorder();
        var level = Spawn("Level04");
        var ball = level.Node.GetAllInChildren<BaseKnitBoll>().First(b => b.Node.ChildCount > 0);
        // Counted before the two broken trims are added, so the expected number leaves both out.
        int trims = ball.Node.ChildCount;
        ball.Node.AddChild("NoRenderer");
        // This trim has a renderer but no mesh, while the one before has no renderer; each must
        // log its own error.
        ball.Node.AddChild("NoMesh").Add(new MeshRenderer());
        ball.Initialized();

        Assert.True(ball.Node.ActiveSelf);
        Assert.Equal(trims, ball.pendantObjs.Count);
        Assert.Contains(log.Errors, error => error.StartsWith("装饰件没有 meshFilter NoRenderer", StringComparison.Ordinal));
        Assert.Contains(log.Errors, error => error.StartsWith("装饰件没有 mesh NoMesh", StringComparison.Ordinal));
    });

    [Fact]
    public void APropCollectionThatIsRefusedPutsThePieceBack() => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        Stage.Spawn("Refusing").Add(new RefusingPipeline());
        var level = Spawn("Level05");
        level.Initialized();
        Frames.Step();
        level.BuildColor(out _);
        // An open piece is needed, since this test collects it directly as a tap would.
        var ball = level.GetCanCloneBolls().First(b => b.knitData.parentKnit == null);

        ball.CollectYarn();
        Frames.Step();

        Assert.False(ball.IsCollected);
        Assert.Contains(ball, level.GetEntityBolls());
        Assert.Contains(ball, level.GetCanCloneBolls());
        Assert.True(ball.Node.ActiveSelf);
    });

    /// <summary>A clone whose yarn is refused stays as its piece was: to tap when it lay open, unseen under the same cover when covered.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APropCloneThatCannotBeCollectedStaysAsItsPieceWas(bool covered) => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        Stage.Spawn("Refusing").Add(new RefusingPipeline());
        var level = Spawn("Level05");
        level.Initialized();
        Frames.Step();
        level.BuildColor(out _);
        GameCtrl.Instance.currentLevelItem = level;

        // The rows on stage belong to the level the game started with; this level deals without them.
        (level.checkpointManager.boxGroup, level.checkpointManager.tempSlot3DGroup) = (null!, null!);
        // Both cases take their colour from an open piece, because a covered one has only -1 to
        // offer.
        var open = level.GetCanCloneBolls().First(b => b.knitData.parentKnit == null);
        var ball = covered ? level.GetCanCloneBolls().First(b => b.knitData.parentKnit != null && !b.GetMeshRenderer.Enabled) : open;

        Assert.True(ball.ConvertToClone(open.colorType));
        // Gives the clone time to try its collection and be turned down before its state is read.
        Frames.Run(0.5f);

        var clone = Assert.Single(level.GetEntityBolls(), b => b.IsCloneObject);
        Assert.False(clone.IsCollected);
        Assert.Same(ball.knitData.parentKnit, clone.knitData.parentKnit);
        // When open, all three conditions must hold; when covered, it is enough that one of them
        // fails.
        Assert.Equal(!covered, clone.IsCanClick && clone.Node.ActiveInHierarchy && clone.Node.Get<MeshCollider>()!.Enabled);
        Assert.Equal(!covered, clone.GetMeshRenderer.Enabled);
        Assert.Equal(!covered, level.checkpointManager.clickableKnits.Contains(clone));
    });

    private static LevelItemUnknit_Zelmo Spawn(string name) =>
        Assets.Require<Node>(LevelManager.AddressOf(name)).Clone().Require<LevelItemUnknit_Zelmo>();

    /// <summary>
    /// Counts the steps up the parentKnit chain: an open piece gives 0, and a piece under a piece
    /// under an open one gives 2.
    /// </summary>
    private static int Depth(BaseKnitBoll ball) => ball.knitData.parentKnit is { } parent ? 1 + Depth(parent) : 0;

    /// <summary>A pipeline with every slot full.</summary>
    private sealed class RefusingPipeline : BaseTransportPipeline
    {
        /// <summary>
        /// Refuses without calling onBindCompleted, so the caller has only the false result to go
        /// by.
        /// </summary>
        public override bool TryCollect(object target, Action onBindCompleted) => false;
    }
}
