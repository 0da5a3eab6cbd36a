using System.Diagnostics;
using System.Text.Json.Nodes;
using Tangloo.Content.Toys;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Measuring;
using Tangloo.Drive.Playing;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Bench;

/// <summary>One process of the benchmark: it opens the game, enters the level and plays it while it measures.</summary>
internal sealed class BenchRun(TimedDriver driver)
{
    public const int MostFrames = 2400;

    private const float Patience = 120;
    private const int IdleFrames = 300;
    private const float Settle = 2;

    /// <summary>A bare window's memory stands still after its first frames.</summary>
    private const int BareFrames = 300;

    /// <summary>How long a player looks at the lobby before tapping to play.</summary>
    private const float LobbyLook = 1.5f;

    private readonly LevelGames _games = new(driver);

    /// <summary>Told the name of each step of the way as it is reached, for measuring along it.</summary>
    public Action<string>? Reached { get; init; }

    /// <summary>In the window: the first frame, the level's loading, idle allocation, frame times and the peak of memory.</summary>
    public static JsonObject InWindow(LaunchOptions options, ToySlot slot)
    {
        var (window, session) = GameLaunch.Open(options, paced: false);
        using var closing = window;
        using var ending = session;
        var driver = new TimedDriver(window, MostFrames);
        window.Draw();
        double firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        var run = new BenchRun(driver);
        double load = run.Enter(slot, options.Seed ?? 1);
        double idleBytes = run.IdleBytesPerFrame();
        run.Play();
        return new JsonObject
        {
            ["update_p99_ms"] = Round(driver.Updates.P99),
            ["frame_ms"] = Round(driver.Frames.Median),
            ["bare_ms"] = Round(driver.BareFrames.Median),
            ["idle_bytes_per_frame"] = Round(idleBytes),
            ["level_load_ms"] = Round(load),
            ["first_frame_ms"] = Round(firstFrame),
            ["peak_mb"] = Round(Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024)),
            ["frames"] = driver.Updates.Count,
        };
    }

    /// <summary>The floor: a bare window of the same size and smoothing, its first frame and the peak of its memory over as many frames.</summary>
    public static JsonObject Bare()
    {
        using var window = BareWindow.Open();
        window.Draw();
        double firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        for (int frame = 1; frame < BareFrames; frame++)
            window.Draw();
        return new JsonObject
        {
            ["bare_first_frame_ms"] = Round(firstFrame),
            ["bare_peak_mb"] = Round(Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024)),
        };
    }

    /// <summary>Headless, the game's own speed: the game seconds played for each second spent in its frames.</summary>
    public static JsonObject Headless(LaunchOptions options, ToySlot slot)
    {
        using var session = new GameSession(options, headless: true);
        var driver = new TimedDriver(null, MostFrames);
        var run = new BenchRun(driver);
        run.Enter(slot, options.Seed ?? 1);
        run.Play();
        double seconds = driver.Updates.Sum / 1000;
        return new JsonObject { ["headless_speed"] = Round(driver.Updates.Count * Loop.FrameSeconds / seconds) };
    }

    /// <summary>In the window: only the entry of a challenge level from its go panel, which a player opens from the lobby.</summary>
    public static JsonObject ChallengeEntry(LaunchOptions options, ToySlot slot)
    {
        using var window = GameWindow.Open(paced: false);
        using var session = new GameSession(options, headless: false);
        var run = new BenchRun(new TimedDriver(window, MostFrames));
        return new JsonObject { ["challenge_load_ms"] = Round(run.Enter(slot, options.Seed ?? 1)) };
    }

    private static double Round(double value) => Math.Round(value, 2);

    /// <summary>
    /// The level is entered as a player reaches it: after lighter levels than the first, so the game has shown a level's
    /// screen before, and from the lobby, which shows the normal level to play next, or from a challenge's go panel.
    /// </summary>
    public double Enter(ToySlot slot, int seed)
    {
        _games.AwaitGame();
        _games.Enter(SlotRange.At(2), seed);
        driver.Until(() => GameState.IsStart, "the lighter level to start", Patience);
        Reached?.Invoke("lighter level");
        _games.ShowLobby(slot);
        driver.Wait(LobbyLook);
        Reached?.Invoke("lobby with the strip's pictures");
        _games.CloseLobbyPopUps();
        if (slot.IsChallenge)
        {
            _games.ShowGoPanel(slot);
            driver.Wait(LobbyLook);
        }

        long start = Stopwatch.GetTimestamp();
        if (slot.IsChallenge)
            _games.StartFromGoPanel(slot, seed);
        else
            _games.StartFromLobby(slot, seed);
        double load = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        driver.Until(() => GameState.IsStart, "the level to start", Patience);
        driver.Wait(Settle);
        Reached?.Invoke("heaviest level");
        return load;
    }

    private double IdleBytesPerFrame()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++)
            driver.Step();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;
    }

    /// <summary>Plays towards a win, timing each frame, until the level ends or enough frames are in.</summary>
    public void Play()
    {
        var player = new LevelPlayer(driver);
        driver.IsTiming = true;
        try
        {
            while (!LevelPlayer.IsWon() && driver.Updates.Count < MostFrames)
                player.Act();
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine($"the play stopped: {failure.Message}");
        }
        finally
        {
            driver.IsTiming = false;
        }
    }
}
