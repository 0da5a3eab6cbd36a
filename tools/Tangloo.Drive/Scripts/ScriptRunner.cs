using System.Globalization;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Scripts;

/// <summary>Carries out a script, one command a line.</summary>
internal sealed class ScriptRunner(Driver driver, GameWindow? window)
{
    /// <summary>Gives the exit code: 1 after naming the line that could not be done.</summary>
    public int Run(TextReader script)
    {
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                Execute(line);
            }
            catch (DriveException failure)
            {
                Console.Error.WriteLine($"line {number}: {line}: {failure.Message}");
                return 1;
            }
        }

        return 0;
    }

    /// <summary>Seconds and screen points alike: a number that is not finite, or below 0, would wait for ever or do nothing.</summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) && value >= 0
        ? value
        : throw new DriveException($"{text} is not a finite number from 0");

    private static bool IsNumber(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out _);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    private static string Joined(string[] words) => string.Join(' ', words);

    private static void Dump()
    {
        foreach (var node in Stage.Nodes().OfType<RectNode>())
        {
            var box = node.WorldRect;
            string? text = node.Get<Label>()?.Text.ReplaceLineEndings("\\n");
            Console.WriteLine(FormattableString.Invariant($"{node.Path}\t{box.X:0} {box.Y:0} {box.Width:0} {box.Height:0}\t{text}"));
        }
    }

    private void Execute(string line)
    {
        Action command = line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [] or [['#', ..], ..] => static () => { }
            ,
            ["wait", var seconds] => () => driver.Wait(Number(seconds)),
            ["until", .. { Length: > 0 } node, var seconds] when IsNumber(seconds) => () => driver.Until(Joined(node), Number(seconds)),
            ["until", .. { Length: > 0 } node] => () => driver.Until(Joined(node)),
            ["tap", .. { Length: > 0 } node] => () => driver.Tap(Joined(node)),
            ["tap-at", var x, var y] => () => driver.TapAt(Point(x, y)),
            ["hold", .. { Length: > 0 } node, var seconds] => () => driver.Hold(Joined(node), Number(seconds)),
            ["drag", var x1, var y1, var x2, var y2, var seconds] => () => driver.Drag(Point(x1, y1), Point(x2, y2), Number(seconds)),
            ["type", .. var text] => () => driver.Type(Joined(text)),
            ["shot", .. { Length: > 0 } file] => () => Shoot(Joined(file)),
            ["dump"] => Dump,
            _ => throw new DriveException("unknown command, or the wrong number of arguments"),
        };
        command();
    }

    private void Shoot(string file) => (window ?? throw new DriveException("a screenshot needs --window")).SaveScreenshot(file);
}
