using Tangloo.Drive.Driving;
using Tangloo.Drive.Measuring;
using Tangloo.Drive.Playing;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Monkey;

/// <summary>
/// A player with no plan: seeded random taps, drags and holds, mostly on what can be tapped and otherwise anywhere.
/// After every frame it checks that nothing went wrong; a failure ends the run with a <see cref="MonkeyFailure"/>.
/// </summary>
public sealed class Monkey
{
    /// <summary>Game seconds with nothing changed for the monkey's doing before a screen counts as one with no way on.</summary>
    public const float StuckSeconds = 180;

    private const string ExpectedError = "Already initialized";

    /// <summary>How often, in a level, the monkey lets the careful player act, in percent.</summary>
    private const int CarefulShare = 60;

    /// <summary>The most frames between the two taps of a double tap.</summary>
    private const int DoubleTapGap = 3;

    private readonly Random _random;
    private readonly Driver _driver;
    private readonly LevelPlayer _player;
    private readonly Dictionary<string, int> _tapped = [];
    private readonly HashSet<GameScene> _scenes = [];
    private int _fingerprint;
    private float _sinceChange;
    private string? _exception;

    public Monkey(int seed)
    {
        _random = new Random(seed);
        _driver = new Driver(AfterFrame);
        _player = new LevelPlayer(_driver);
        Log.Written += Watch;
    }

    public long Frames { get; private set; }

    /// <summary>Where each tap on a target is written, to follow a run that failed.</summary>
    public TextWriter? Trace { get; init; }

    public IReadOnlyDictionary<string, int> Tapped => _tapped;

    public IReadOnlyCollection<GameScene> Scenes => _scenes;

    public void Run(long frames)
    {
        new LevelGames(_driver).AwaitGame();
        while (Frames < frames)
            Act();
    }

    private void Act()
    {
        int roll = _random.Next(100);
        if (_random.Next(100) < CarefulShare && IsPlaying())
        {
            PlayCarefully();
        }
        else if (roll < 47 && Choose() is { } target)
        {
            Tap(target);
        }
        else if (roll < 55 && Choose() is { } first)
        {
            DoubleTap(first);
        }
        else if (roll < 75)
        {
            var point = AnyPoint();
            Trace?.WriteLine($"{Frames} tap at {point} on {PointerEvents.ReceiverAt(point)?.Path}");
            _driver.TapAt(point);
        }
        else if (roll < 87)
        {
            var (from, to) = (AnyPoint(), AnyPoint());
            Trace?.WriteLine($"{Frames} drag {from} to {to} from {PointerEvents.ReceiverAt(from)?.Path}");
            _driver.Drag(from, to, 0.15f + _random.NextSingle() * 0.5f);
        }
        else if (roll < 95)
        {
            var point = AnyPoint();
            Trace?.WriteLine($"{Frames} hold at {point} on {PointerEvents.ReceiverAt(point)?.Path}");
            _driver.HoldAt(point, 0.3f + _random.NextSingle() * 1.2f);
        }
        else
        {
            _driver.Wait(_random.NextSingle() * 2);
        }
    }

    /// <summary>A level with a piece to tap, where the careful player's turn helps the run get on through the game.</summary>
    private static bool IsPlaying() => GameState.IsStart && GameCtrl.Instance is { IsFinishGame: false } && Stage.Find<GameFailUIPanel>() == null;

    private void PlayCarefully()
    {
        Trace?.WriteLine($"{Frames} plays carefully");
        try
        {
            _player.Act();
        }
        catch (DriveException)
        {
            // A level lost leaves its panel for the random taps.
        }
    }

    private void Tap(Node target)
    {
        string path = target.Path;
        Trace?.WriteLine($"{Frames} tap {path}");
        _tapped[path] = _tapped.GetValueOrDefault(path) + 1;
        _driver.TapAt(Driver.TapPoint(target)!.Value);
    }

    /// <summary>Two quick taps one to three frames apart, on the same spot or on two things shown together.</summary>
    private void DoubleTap(Node first)
    {
        var second = _random.Next(2) == 0 ? first : Choose(except: first) ?? first;
        var (from, to) = (Driver.TapPoint(first)!.Value, Driver.TapPoint(second)!.Value);
        int gap = 1 + _random.Next(DoubleTapGap);
        Trace?.WriteLine($"{Frames} double tap {first.Path} and {gap} frames later {second.Path}");
        foreach (var node in new[] { first, second }.Distinct())
            _tapped[node.Path] = _tapped.GetValueOrDefault(node.Path) + 1;
        _driver.QuickTapAt(from);
        for (int frame = 1; frame < gap; frame++)
            _driver.Step();
        _driver.QuickTapAt(to);
    }

    /// <summary>Something that takes taps now, the less tried the likelier.</summary>
    private Node? Choose(Node? except = null)
    {
        var targets = Stage.Nodes().Where(Receives).Where(node => node != except && Driver.TapPoint(node) != null).ToList();
        if (targets.Count == 0)
            return null;
        var weights = targets.Select(node => 1.0 / (1 + _tapped.GetValueOrDefault(node.Path))).ToList();
        double pick = _random.NextDouble() * weights.Sum();
        for (int i = 0; i < targets.Count; i++)
        {
            pick -= weights[i];
            if (pick <= 0)
                return targets[i];
        }

        return targets[^1];
    }

    private static bool Receives(Node node) => node is RectNode
        && node.Components.Any(component => component is IPointerClickHandler or IPointerDownHandler or IPointerUpHandler or IBeginDragHandler);

    private Vector2 AnyPoint() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    private void AfterFrame()
    {
        Frames++;
        if (_exception != null)
            throw new MonkeyFailure($"an exception: {_exception}");
        if (Balances.Negative() is { } negative)
            throw new MonkeyFailure($"a negative balance: {negative}");
        if (SceneStatePattern.Instance is { } scenes)
            _scenes.Add(scenes.CurrentScene);
        WatchForProgress();
    }

    /// <summary>A screen whose taps change nothing at all, for a long stretch, has no way on.</summary>
    private void WatchForProgress()
    {
        int fingerprint = Fingerprint();
        if (fingerprint != _fingerprint)
            (_fingerprint, _sinceChange) = (fingerprint, 0);
        else if ((_sinceChange += Loop.FrameSeconds) > StuckSeconds)
            throw new MonkeyFailure($"no way on: for {StuckSeconds} s nothing changed in {SceneStatePattern.Instance?.CurrentScene} {Describe()}; the screen shows {string.Join(", ", Shown())}");
    }

    private static int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(SceneStatePattern.Instance?.CurrentScene);
        hash.Add(Balances.Fingerprint());
        hash.Add(GameCtrl.Instance?.currentLevelItem is LevelItemUnknit_Zelmo level ? level.GetEntityBolls().Count(ball => ball.IsCollected) : -1);
        foreach (var node in Stage.Nodes().Where(Receives))
            hash.Add(node.Path);
        return hash.ToHashCode();
    }

    private static string Describe() => GameCtrl.Instance?.currentLevelItem is { } level
        ? $"(level {level.Node.Name}, started {GameState.IsStart}, mode {GameModeCtrl.CurrentGameMode?.GetType().Name})"
        : "(no level)";

    private static IEnumerable<string> Shown() => Stage.Nodes().Where(Receives).Where(node => Driver.TapPoint(node) != null).Select(node => node.Path).Take(12);

    private void Watch(LogEntry entry)
    {
        if (entry.Exception is { } exception && exception.Message != ExpectedError)
            _exception ??= exception.ToString();
    }
}
