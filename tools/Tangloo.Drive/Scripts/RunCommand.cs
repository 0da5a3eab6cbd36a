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

    private static TextReader OpenScript(string path) => path == "-" ? Console.In
        : File.Exists(path) ? File.OpenText(path)
        : throw new LaunchException($"There is no script {path}");

    private int Run(ParseResult parsed)
    {
        bool shotsOnly = parsed.GetValue(_shotsOnly);
        using var script = OpenScript(parsed.GetRequiredValue(_script));
        using var window = shotsOnly || parsed.GetValue(_window) ? GameWindow.Open(paced: !shotsOnly) : null;
        using var session = new GameSession(parsed.Launch(), headless: window == null);
        return new ScriptRunner(new Driver(window == null || shotsOnly ? null : window.Draw), window).Run(script);
    }
}
