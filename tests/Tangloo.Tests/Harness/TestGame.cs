using Tangloo.Desktop;
using Tangloo.Drive;

namespace Tangloo.Tests.Harness;

/// <summary>The real game, headless, on a stepped clock. Use it inside <see cref="Isolated.Run"/>.</summary>
public sealed class TestGame : Driver, IDisposable
{
    public static readonly DateTime Wednesday = new(2026, 6, 10, 12, 0, 0);

    private readonly GameSession _session;

    public TestGame(string? scene = null, string? dataDir = null, int seed = 1, DateTime? now = null) => _session = new GameSession(
        new LaunchOptions { Scene = scene, DataDir = dataDir ?? Device.DataFolder, Seed = seed, Now = now ?? Wednesday },
        headless: true);

    public LogRecorder Log { get; } = new();

    /// <summary>Closes the game as its window's close button does.</summary>
    public void Dispose() => _session.Dispose();
}
