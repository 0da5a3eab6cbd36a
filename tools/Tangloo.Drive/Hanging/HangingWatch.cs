using Tangloo.Content.Toys;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Measuring;
using Tangloo.Drive.Playing;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Drive.Hanging;

/// <summary>
/// Watches a level frame by frame: once an unwinding has ended and what it set moving has settled, notes every piece
/// then apart from the toy. The player keeps its own pace meanwhile.
/// </summary>
public sealed class HangingWatch(string game)
{
    private const float Patience = 900;

    /// <summary>Long enough for the last unwinding to end and settle.</summary>
    private const float SettleSeconds = 2;

    private readonly List<string> _cases = [];
    private readonly HashSet<BaseKnitBoll> _unwinding = [];
    private int _ended;

    public IReadOnlyList<string> Cases => _cases;

    /// <summary>The moments that had a piece in the air.</summary>
    public int Moments { get; private set; }

    /// <summary>The moments that had a piece where the player cannot see it whole.</summary>
    public int Unseen { get; private set; }

    /// <summary>How many taps the player has made, to name the moment by.</summary>
    public int Step { get; set; }

    /// <summary>Plays the level to its end in the order, with this watch on the driver's frames.</summary>
    public void Play(Driver driver, ToySlot slot, int order)
    {
        new LevelGames(driver).Enter(slot, order);
        Look();
        var player = new LevelPlayer(driver) { Order = order == 1 ? null : new Random(order), AfterTap = () => Step++ };
        try
        {
            player.PlayToWin(Patience);
            driver.Wait(SettleSeconds);
        }
        catch (DriveException failure)
        {
            Fail($"not played to its end: {failure.Message}");
        }
    }

    /// <summary>A game that could not be watched to its end counts as a moment too.</summary>
    public void Fail(string why)
    {
        _cases.Add($"{game}: {why}");
        Moments++;
    }

    /// <summary>Called after every frame.</summary>
    public void AfterFrame()
    {
        if (Level() is not { Model: { } model } level)
            return;
        var balls = Balls(model).ToList();
        foreach (var ball in balls.Where(ball => ball.IsCollected))
            _unwinding.Add(ball);
        _ended += _unwinding.RemoveWhere(ball => !ball.IsAlive || !ball.Node.ActiveSelf);
        if (_ended > 0 && IsSettled(level, balls))
        {
            _ended = 0;
            Look();
        }
    }

    /// <summary>Notes what hangs as the toy stands now.</summary>
    public void Look()
    {
        if (Level() is not { Model: { } model } level)
            return;
        var hanging = level.settling.Hanging(model);
        foreach (var ball in hanging)
            _cases.Add($"{game} step {Step}: {ball.Name} hangs in the air");
        if (hanging.Count > 0)
            Moments++;
        var unseen = PieceSight.OutOfSight(model);
        foreach (var ball in unseen)
            _cases.Add($"{game} step {Step}: {ball.Name} lies out of sight");
        if (unseen.Count > 0)
            Unseen++;
    }

    private static LevelItemUnknit_Zelmo? Level() => GameCtrl.Instance.Exists() ? GameCtrl.Instance.currentLevelItem as LevelItemUnknit_Zelmo : null;

    private static IEnumerable<BaseKnitBoll> Balls(Node model) =>
        model.Children.Where(child => child.ActiveSelf).Select(child => child.Get<BaseKnitBoll>()).OfType<BaseKnitBoll>();

    /// <summary>The level under play has nothing on its way down and every piece grown into its place; when <paramref name="unwound"/>, nothing still unwinding.</summary>
    public static bool IsSettled(bool unwound) => Level() is { Model: { } model } level && IsSettled(level, [.. Balls(model)])
        && (!unwound || Balls(model).All(ball => !ball.IsCollected));

    /// <summary>Nothing on its way down, and every piece grown into its place; others may still be unwinding.</summary>
    private static bool IsSettled(LevelItemUnknit_Zelmo level, List<BaseKnitBoll> balls) =>
        !level.settling.IsSettling && balls.All(ball => ball.knitData.parentKnit != null || IsGrown(ball));

    private static bool IsGrown(BaseKnitBoll ball) => ball._initScale == Vector3.Zero || ball.Node.LocalScale == ball._initScale;
}
