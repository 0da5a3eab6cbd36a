using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tangloo.Desktop;

/// <summary>The options that the game and the drive tool share, and their way of reporting a bad one.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Folder for the saved game, settings and logs",
        HelpName = "DIR",
        Recursive = true,
    };

    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Seed of the random source",
        HelpName = "N",
        Recursive = true,
    };

    private static readonly Option<DateTime?> Now = new("--now")
    {
        Description = "The device clock starts at this local time",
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

    private static DateTime? ParseTime(ArgumentResult argument)
    {
        if (DateTime.TryParseExact(argument.Tokens[0].Value, TimeFormat, CultureInfo.InvariantCulture, default, out var time))
            return time;

        argument.AddError($"--now takes a time as \"{TimeFormat}\".");
        return null;
    }
}
