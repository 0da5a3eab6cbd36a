/*
 * Turns script text into a list of checked commands and plays them in order. Read passes each line
 * to Parse, which checks words and numbers at once and returns a delegate that does the work
 * later; Run then calls those delegates with the driver and window. Both stop at the first
 * DriveException and name its line on standard error, so a malformed last line keeps the first
 * from running, while a failure during play leaves the earlier commands done.
 */
using System.Globalization;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Scripts;

/// <summary>A script read whole and checked before the game starts, then carried out one command a line.</summary>
internal sealed class ScriptRunner
{
    /// <summary>
    /// Number and Text are kept beside the command only so that a failure during play can name its
    /// line.
    /// </summary>
    private readonly List<(int Number, string Text, Action<Driver, GameWindow?> Command)> _lines;

    private ScriptRunner(List<(int, string, Action<Driver, GameWindow?>)> lines) => _lines = lines;

    /// <summary>The script, or null after naming the first line that cannot be done.</summary>
    public static ScriptRunner? Read(TextReader script, bool hasWindow)
    {
        var lines = new List<(int, string, Action<Driver, GameWindow?>)>();
        // Counts from 1 and includes blank and comment lines, so a reported number matches the
        // line in the script.
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                lines.Add((number, line, Parse(line, hasWindow)));
            }
            catch (DriveException failure)
            {
                Console.Error.WriteLine($"line {number}: {line}: {failure.Message}");
                return null;
            }
        }

        return new ScriptRunner(lines);
    }

    /// <summary>Gives the exit code: 1 after naming the line that could not be done.</summary>
    public int Run(Driver driver, GameWindow? window)
    {
        foreach (var (number, line, command) in _lines)
        {
            try
            {
                // Only a DriveException becomes a line report; other exceptions pass through to
                // the caller.
                command(driver, window);
            }
            catch (DriveException failure)
            {
                Console.Error.WriteLine($"line {number}: {line}: {failure.Message}");
                return 1;
            }
        }

        return 0;
    }

    /// <summary>
    /// Seconds: one way of writing only, with a point and no thousands, and a number that is not finite, or below 0,
    /// would wait for ever or do nothing.
    /// </summary>
    private static float Seconds(string text) => IsNumber(text, out float value) && float.IsFinite(value) && value >= 0
        ? value
        : throw new DriveException($"{text} is not a finite number from 0");

    /// <summary>A last word written as a number in any way is meant as seconds, and is then held to the one way.</summary>
    private static bool IsWrittenAsNumber(string text) =>
        IsNumber(text, out _) || (text.Any(char.IsAsciiDigit) && text.All(c => char.IsAsciiDigit(c) || ".,+-eE".Contains(c, StringComparison.Ordinal)));

    /// <summary>
    /// Takes a sign, a point and an exponent whatever the machine's culture, but no thousands: 1.5
    /// and 2e1 parse, 1,5 doesn't. NaN and infinity parse too, so callers must check the range.
    /// </summary>
    private static bool IsNumber(string text, out float value) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Both ends are allowed, and NaN is refused because it fails every comparison.
    /// </summary>
    private static float Coordinate(string text, float most) => IsNumber(text, out float value) && value >= 0 && value <= most
        ? value
        : throw new DriveException($"{text} is not a number from 0 to {most}, on a screen of {Screen.Width} x {Screen.Height}");

    private static Vector2 Point(string x, string y) => new(Coordinate(x, Screen.Width), Coordinate(y, Screen.Height));

    private static string Joined(string[] words) => string.Join(' ', words);

    private static void Dump()
    {
        foreach (var node in Stage.Nodes().OfType<RectNode>())
        {
            var box = node.WorldRect;
            // Line breaks are escaped so that each node stays on one line; a node without a label
            // gets an empty last column.
            string? text = node.Get<Label>()?.Text.ReplaceLineEndings("\\n");
            Console.WriteLine(FormattableString.Invariant($"{node.Path}\t{box.X:0} {box.Y:0} {box.Width:0} {box.Height:0}\t{text}"));
        }
    }

    /// <summary>
    /// Case order matters, as the first match wins. Numbers and points are worked out here rather
    /// than inside the delegates, so a bad one is refused while reading. Words are split at runs of
    /// spaces and joined again with one, so a node name or typed text can't keep a double space.
    /// </summary>
    private static Action<Driver, GameWindow?> Parse(string line, bool hasWindow)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Blank lines and those whose first word starts with # become commands that do
            // nothing.
            case [] or [['#', ..], ..]:
                return static (_, _) => { };
            case ["wait", var text]:
                float wait = Seconds(text);
                return (driver, _) => driver.Wait(wait);
            // Must precede the plain until. "until Play 5" waits for Play with a limit of 5, and
            // "until Play 1,5" is refused by Seconds instead of being taken for a node called
            // "Play 1,5". "until 5" has no word left for the node, so it falls to the next case
            // and waits for a node called 5.
            case ["until", .. { Length: > 0 } node, var text] when IsWrittenAsNumber(text):
                float patience = Seconds(text);
                return (driver, _) => driver.Until(Joined(node), patience);
            case ["until", .. { Length: > 0 } node]:
                return (driver, _) => driver.Until(Joined(node));
            case ["tap", .. { Length: > 0 } node]:
                return (driver, _) => driver.Tap(Joined(node));
            case ["tap-at", var x, var y]:
                var point = Point(x, y);
                return (driver, _) => driver.TapAt(point);
            // The last word is taken as the seconds whatever it looks like, so "hold Big Play"
            // fails on Play, and "hold Play" matches nothing and reaches the default.
            case ["hold", .. { Length: > 0 } node, var text]:
                float held = Seconds(text);
                return (driver, _) => driver.Hold(Joined(node), held);
            case ["drag", var x1, var y1, var x2, var y2, var text]:
                var (from, to, dragged) = (Point(x1, y1), Point(x2, y2), Seconds(text));
                return (driver, _) => driver.Drag(from, to, dragged);
            case ["type", .. { Length: > 0 } words]:
                string typed = Joined(words);
                return (driver, _) => driver.Type(typed);
            case ["type"]:
                throw new DriveException("type needs the text to type");
            case ["shot", .. { Length: > 0 } words]:
                string file = Joined(words);
                if (!hasWindow)
                    throw new DriveException("a screenshot needs --window");
                if (OutputFiles.Problem(file) is { } problem)
                    throw new DriveException(problem);
                // The window can't be null here as long as Run gets one whenever Read was told
                // there would be one, as RunCommand does.
                return (_, window) => window!.SaveScreenshot(file);
            case ["dump"]:
                return (_, _) => Dump();
            default:
                throw new DriveException("unknown command, or the wrong number of arguments");
        }
    }
}
