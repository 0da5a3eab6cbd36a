using System.CommandLine;
using Tangloo.Content.Toys;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Measuring;
using Tangloo.Drive.Playing;

namespace Tangloo.Drive.Hanging;

/// <summary>
/// <c>drive hanging-game</c>, which <c>drive hanging</c> runs: game state is static, so the games get a process of their
/// own, and a process plays its games one after another, each from where the win before leaves the player.
/// </summary>
internal static class HangingGames
{
    public const string Name = "hanging-game";
    public const string CasePrefix = "case ";
    public const string MomentsPrefix = "moments ";
    public const string UnseenPrefix = "unseen ";

    public static Command Create()
    {
        var place = new Option<int>("--place") { Description = "Place in the catalogue", Required = true, CustomParser = CommandLine.Whole<int>("--place") };
        var first = new Option<int>("--first") { Description = "The first order: 1 for the careful player's, else the seed of a random one", Required = true, CustomParser = CommandLine.Whole<int>("--first") };
        var orders = new Option<int>("--orders") { Description = "How many orders to play from the first on", Required = true, CustomParser = CommandLine.Whole<int>("--orders") };
        var command = new Command(Name, "Plays a level in several orders, one game after another, and prints each piece left in the air.") { place, first, orders };
        command.Hidden = true;
        command.SetAction(parsed => Run(parsed, parsed.GetValue(place), parsed.GetValue(first), parsed.GetValue(orders)));
        return command;
    }

    /// <summary>Runs the games in a child process, in a data folder of its own, and gives their cases and moments.</summary>
    public static async Task<(List<string> Cases, int Moments, int Unseen)> SpawnAsync(int place, int first, int orders)
    {
        var (exitCode, output) = await DriveProcess.RunAsync([Name, "--place", $"{place}", "--first", $"{first}", "--orders", $"{orders}"]);
        var lines = output.Split('\n');
        var cases = lines.Where(line => line.StartsWith(CasePrefix, StringComparison.Ordinal)).Select(line => line[CasePrefix.Length..]).ToList();
        var moments = Count(lines, MomentsPrefix);
        var unseen = Count(lines, UnseenPrefix);
        if (exitCode == 0 && moments != null && unseen != null)
            return (cases, moments.Value, unseen.Value);

        cases.Add($"{ToyCatalogue.Slots[place - 1].LevelName} orders {first} to {first + orders - 1}: the games ended with code {exitCode}");
        return (cases, cases.Count, 0);
    }

    private static int? Count(string[] lines, string prefix) =>
        lines.FirstOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal)) is { } line
            ? int.Parse(line[prefix.Length..], System.Globalization.CultureInfo.InvariantCulture)
            : null;

    /// <summary>Each game after the first starts from the lobby that the win before goes back to, as a player's next game does.</summary>
    private static int Run(ParseResult parsed, int place, int first, int orders)
    {
        var slot = SlotRange.Parse($"{place}-{place}")[0];
        using var session = new GameSession(parsed.Launch(), headless: true);
        HangingWatch? watch = null;
        var driver = new Driver(() => watch?.AfterFrame());
        var (moments, unseen) = (0, 0);
        for (int order = first; order < first + orders; order++)
        {
            var game = new HangingWatch($"{slot.LevelName} order {order}");
            try
            {
                if (watch != null)
                    new LevelGames(driver).LeaveWin();
                watch = game;
                watch.Play(driver, slot, order);
            }
            catch (DriveException failure)
            {
                game.Fail($"not started after the game before: {failure.Message}");
            }

            foreach (var line in game.Cases)
                Console.WriteLine(CasePrefix + line);
            moments += game.Moments;
            unseen += game.Unseen;
        }

        Console.WriteLine($"{MomentsPrefix}{moments}");
        Console.WriteLine($"{UnseenPrefix}{unseen}");
        return 0;
    }
}
