namespace Tangloo.Desktop;

/// <summary>
/// Opens the window and starts the game side by side: the game is set up and takes its first step on a worker while the
/// window, which the graphics driver ties to this thread, opens here and has the driver build what the first picture
/// needs; the first picture then waits for whichever is slower rather than for both. The game moves to this thread when
/// both are done, and nothing of it runs on two at once.
/// </summary>
public static class GameLaunch
{
    /// <param name="paced">As for <see cref="GameWindow.Open"/>.</param>
    public static (GameWindow Window, GameSession Session) Open(LaunchOptions options, bool paced = true)
    {
        NativeHeap.KeepLargeBlocksApart();
        var session = Task.Run(() =>
        {
            var started = new GameSession(options, headless: false);
            try
            {
                Loop.Step();
                return started;
            }
            catch (Exception)
            {
                started.Dispose();
                throw;
            }
        });
        GameWindow window;
        try
        {
            window = GameWindow.Open(paced);
        }
        catch (Exception)
        {
            // The session holds the data folder until it is let go; the window's failure is the one to tell.
            Settled(session)?.Dispose();
            throw;
        }

        try
        {
            window.WarmUp();
        }
        catch (Exception)
        {
            Settled(session)?.Dispose();
            window.Dispose();
            throw;
        }

        try
        {
            return (window, session.GetAwaiter().GetResult());
        }
        catch (Exception)
        {
            window.Dispose();
            throw;
        }
    }

    private static GameSession? Settled(Task<GameSession> session)
    {
        try
        {
            return session.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
