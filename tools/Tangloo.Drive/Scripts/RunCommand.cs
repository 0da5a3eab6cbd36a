/*
 * Carries out a script against the game, with or without a window. Run has ReadScript check the
 * whole script first, so a bad line costs no window or session. Only then does it open the window
 * if one is wanted, start the session and hand a driver to the ScriptRunner, whose result becomes
 * the exit code.
 */
using System.CommandLine;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Scripts;

/// <summary><c>drive run SCRIPT</c>.</summary>
internal sealed class RunCommand : Command
{
    private const string Help = """
        Plays a script, one command a line: wait SECONDS, until NODE [SECONDS], tap NODE, tap-at X Y, hold NODE SECONDS,
        drag X1 Y1 X2 Y2 SECONDS, type TEXT, shot FILE.png, dump. NODE is a name or the end of a path.
        """;

    private readonly Argument<string> _script = new("SCRIPT") { Description = "A file, or - for standard input" };
    private readonly Option<bool> _window = new("--window") { Description = "Draw the game; otherwise it runs headless" };
    private readonly Option<bool> _shotsOnly = new("--shots-only") { Description = "As --window, but draw only for screenshots" };

    public RunCommand() : base("run", Help)
    {
        Add(_script);
        Add(_window);
        Add(_shotsOnly);
        SetAction(Run);
    }

    /// <summary>
    /// The script read whole before the game starts; one that cannot be opened or breaks off as it is read is refused in
    /// one line.
    /// </summary>
    private static ScriptRunner? ReadScript(string path, bool hasWindow)
    {
        // Standard input is left open, as it isn't this method's to dispose.
        if (path == "-")
            return ScriptRunner.Read(Console.In, hasWindow);
        if (!File.Exists(path))
            throw new LaunchException($"There is no script {path}");
        try
        {
            using var script = File.OpenText(path);
            return ScriptRunner.Read(script, hasWindow);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The script {path} cannot be read ({error.Message.TrimEnd('.')}).");
        }
    }

    private int Run(ParseResult parsed)
    {
        bool shotsOnly = parsed.GetValue(_shotsOnly);
        // Either option gives a window, so shot lines pass the check made while reading.
        bool hasWindow = shotsOnly || parsed.GetValue(_window);
        // Null means the reader has already named the bad line on standard error, so only the exit
        // code is left to give.
        if (ReadScript(parsed.GetRequiredValue(_script), hasWindow) is not { } runner)
            return 1;
        // Declared before the session and so disposed after it. If both options are given,
        // --shots-only wins and the window is not paced.
        using var window = hasWindow ? GameWindow.Open(paced: !shotsOnly) : null;
        using var session = new GameSession(parsed.Launch(), headless: window == null);
        // With --shots-only the driver gets no draw callback, yet the runner still gets the window
        // for its shot lines.
        return runner.Run(new Driver(window == null || shotsOnly ? null : window.Draw), window);
    }
}
