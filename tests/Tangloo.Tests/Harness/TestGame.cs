using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive;

namespace Tangloo.Tests.Harness;

/// <summary>The real game, headless, on a stepped clock. Use it inside <see cref="Isolated.Run"/>.</summary>
public sealed class TestGame : Driver, IDisposable
{
    public static readonly DateTime Wednesday = new(2026, 6, 10, 12, 0, 0);

    private readonly GameSession _session;
    private readonly List<Func<Exception, bool>> _expected = [];

    /// <param name="afterFrame">Runs after every frame, as a watch over the game does.</param>
    public TestGame(string? scene = null, string? dataDir = null, int seed = 1, DateTime? now = null, Action? afterFrame = null)
        : base(afterFrame)
    {
        _session = new GameSession(
            new LaunchOptions { Scene = scene, DataDir = dataDir ?? Device.DataFolder, Seed = seed, Now = now ?? Wednesday },
            headless: true);
        Isolated.CheckAfterBody(FailOnEscapedExceptions);
    }

    public LogRecorder Log { get; } = new();

    /// <summary>Runs after every frame the test steps, once the frame's save is on the disk.</summary>
    public Action? AfterFrame { get; set; }

    public override void Step()
    {
        base.Step();
        AfterFrame?.Invoke();
    }

    /// <summary>Lets the test log exceptions that match; any other logged exception fails it.</summary>
    public void ExpectExceptions(Func<Exception, bool> match) => _expected.Add(match);

    /// <summary>Coming back from the claw machine starts the game a second time, and the kit refuses that.</summary>
    public void ExpectSecondStartUp() => ExpectExceptions(exception => exception is InvalidOperationException { Message: "Already initialized" });

    /// <summary>Closes the game as its window's close button does.</summary>
    public void Dispose() => _session.Dispose();

    private void FailOnEscapedExceptions()
    {
        var escaped = Log.Exceptions.Where(exception => !_expected.Any(match => match(exception))).ToList();
        if (escaped.Count > 0)
            Assert.Fail($"The game logged {escaped.Count} exception(s):\n{string.Join("\n\n", escaped)}");
    }
}
