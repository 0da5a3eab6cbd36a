/*
 * Defines the shared options and turns their values into LaunchOptions. A program takes the
 * command from Root, gives it an action and passes it to Run, which parses, invokes and returns
 * the exit code. The custom parsers report bad values as parse errors, so Run refuses them before
 * the action starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Tangloo.Desktop;

/// <summary>The options that the game and the drive tool share, and their way of reporting a bad one.</summary>
public static class CommandLine
{
    /// <summary>
    /// Also the exit code for a LaunchException, not just for a badly typed option.
    /// </summary>
    public const int UsageError = 2;

    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The game counts its times from 1970, and looks days and weeks ahead of the clock.</summary>
    private static readonly DateTime Earliest = new(1970, 1, 1);

    /// <summary>
    /// Stops a year short of DateTime's own limit, so looking weeks ahead cannot overflow.
    /// </summary>
    private static readonly DateTime Latest = new(9998, 12, 31, 23, 59, 59);

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Folder for the saved game, settings and logs",
        HelpName = "DIR",
        Recursive = true,
        CustomParser = ParseFolder,
    };

    /// <summary>
    /// The lambda around Whole converts int to int?, which delegate variance does not do for value
    /// types. An absent option stays null and so differs from a seed of 0.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Seed of the random source",
        HelpName = "N",
        Recursive = true,
        CustomParser = argument => Whole<int>("--seed")(argument),
    };

    private static readonly Option<DateTime?> Now = new("--now")
    {
        Description = "The device clock starts at this local time, from 1970 to 9998",
        HelpName = TimeFormat,
        Recursive = true,
        CustomParser = ParseTime,
    };

    private static readonly Option<string> Scene = new("--scene")
    {
        Description = "Start in this scene rather than the main one",
        HelpName = "NAME",
        Recursive = true,
    };

    public static RootCommand Root(string description) => new(description) { DataDir, Seed, Now, Scene };

    /// <summary>
    /// Values are looked up by option object, so the parsed command has to come from Root.
    /// </summary>
    public static LaunchOptions Launch(this ParseResult parsed) => new()
    {
        DataDir = parsed.GetValue(DataDir),
        Seed = parsed.GetValue(Seed),
        Now = parsed.GetValue(Now),
        Scene = parsed.GetValue(Scene),
    };

    public static int Run(RootCommand root, string[] args)
    {
        var parsed = root.Parse(args);
        try
        {
            // Only the last error is printed, and any error keeps the action from running. The
            // library's own exception handler is off so that a LaunchException thrown by the
            // action reaches the catch below; other exceptions pass through.
            return parsed.Errors is [.., var error]
                ? Refuse($"{error.Message} (see --help)")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException failure)
        {
            return Refuse(failure.Message);
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return UsageError;
    }

    /// <summary>A parser of whole numbers that says what the option takes, rather than naming a type.</summary>
    public static Func<ArgumentResult, T> Whole<T>(string option) where T : IBinaryInteger<T>, IMinMaxValue<T> => argument =>
    {
        // Accepts a sign but no spaces or separators: "-5" passes, "1,000" does not. An overflow
        // also fails, so 3000000000 for an int gets the range message.
        if (T.TryParse(argument.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return number;

        argument.AddError(FormattableString.Invariant($"{option} takes a whole number from {T.MinValue} to {T.MaxValue}."));
        // Only fills the return value; the error just added makes Run refuse the command line.
        return T.Zero;
    };

    private static DateTime? ParseTime(ArgumentResult argument)
    {
        // The text must match the format exactly, so "2024-2-3 10:00:00" fails for its missing
        // zeros. "1969-12-31 23:59:59" is well formed but too early, and gets the same message.
        if (DateTime.TryParseExact(argument.Tokens[0].Value, TimeFormat, CultureInfo.InvariantCulture, default, out var time)
            && time >= Earliest && time <= Latest)
            return time;

        argument.AddError($"--now takes a time from {Earliest.ToString(TimeFormat, CultureInfo.InvariantCulture)} to {Latest.ToString(TimeFormat, CultureInfo.InvariantCulture)} as \"{TimeFormat}\".");
        return null;
    }

    private static string? ParseFolder(ArgumentResult argument)
    {
        string folder = argument.Tokens[0].Value;
        // A name of blanks alone is refused too. Whether the folder can be created and written is
        // checked later, by GameSession.
        if (!string.IsNullOrWhiteSpace(folder))
            return folder;

        argument.AddError("--data-dir takes the name of a folder, and this one is empty.");
        return null;
    }
}
