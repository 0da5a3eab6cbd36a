using System.CommandLine;
using Tangloo.Content.Toys;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Measuring;
using Tangloo.Drive.Playing;

namespace Tangloo.Drive.Hanging;

/// <summary><c>drive hanging-game</c>, which <c>drive hanging</c> runs once a game: game state is static, so each game gets a process of its own.</summary>
internal static class HangingGames
{
    public const string Name = "hanging-game";
    public const string CasePrefix = "case ";
    public const string MomentsPrefix = "moments ";

    public static Command Create()
    {
        var place = new Option<int>("--place") { Description = "Place in the catalogue", Required = true, CustomParser = CommandLine.Whole<int>("--place") };
        var order = new Option<int>("--order") { Description = "1 for the careful player's order, else the seed of a random one", Required = true, CustomParser = CommandLine.Whole<int>("--order") };
        var command = new Command(Name, "Plays one game of a level and prints each piece left in the air.") { place, order };
        command.Hidden = true;
        command.SetAction(parsed => Run(parsed, parsed.GetValue(place), parsed.GetValue(order)));
        return command;
    }

    /// <summary>Runs the game in a child process, in a data folder of its own, and gives its cases and moments.</summary>
    public static async Task<(List<string> Cases, int Moments)> SpawnAsync(int place, int order)
    {
        var (exitCode, output) = await DriveProcess.RunAsync([Name, "--place", $"{place}", "--order", $"{order}"]);
        var lines = output.Split('\n');
        var cases = lines.Where(line => line.StartsWith(CasePrefix, StringComparison.Ordinal)).Select(line => line[CasePrefix.Length..]).ToList();
        var moments = lines.FirstOrDefault(line => line.StartsWith(MomentsPrefix, StringComparison.Ordinal));
        if (exitCode == 0 && moments != null)
            return (cases, int.Parse(moments[MomentsPrefix.Length..], System.Globalization.CultureInfo.InvariantCulture));

        cases.Add($"{ToyCatalogue.Slots[place - 1].LevelName} order {order}: the game ended with code {exitCode}");
        return (cases, cases.Count);
    }

    private static int Run(ParseResult parsed, int place, int order)
    {
        var slot = SlotRange.Parse($"{place}-{place}")[0];
        using var session = new GameSession(parsed.Launch(), headless: true);
        var watch = new HangingWatch($"{slot.LevelName} order {order}");
        watch.Play(new Driver(watch.AfterFrame), slot, order);
        foreach (var line in watch.Cases)
            Console.WriteLine(CasePrefix + line);
        Console.WriteLine($"{MomentsPrefix}{watch.Moments}");
        return 0;
    }
}
