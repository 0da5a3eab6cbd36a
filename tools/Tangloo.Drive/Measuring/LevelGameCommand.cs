using System.CommandLine;
using System.Text.Json;
using Tangloo.Content.Toys;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Measuring;

/// <summary>
/// <c>drive level-game</c>, which <c>drive levels</c> runs once a game: game state is static, so each game gets a process of its own.
/// </summary>
internal static class LevelGameCommand
{
    public const string Name = "level-game";

    public static Command Create()
    {
        var place = new Option<int>("--place") { Description = "Place in the catalogue", Required = true, CustomParser = CommandLine.Whole<int>("--place") };
        var command = new Command(Name, "Plays one game of a level and prints how it went.") { place };
        command.Hidden = true;
        command.SetAction(parsed => Run(parsed, parsed.GetValue(place)));
        return command;
    }

    private static int Run(ParseResult parsed, int place)
    {
        var slot = SlotRange.At(place);
        using var session = new GameSession(parsed.Launch(), headless: true);
        var game = new LevelGames(new Driver()).Play(slot, parsed.Launch().Seed ?? 1);
        Console.WriteLine(JsonSerializer.Serialize(game));
        return 0;
    }

    /// <summary>Runs the game in a child process, in a data folder of its own.</summary>
    public static LevelGame Spawn(ToySlot slot, int seed)
    {
        int place = ToyCatalogue.Slots.ToList().IndexOf(slot) + 1;
        var (exitCode, output) = DriveProcess.RunAsync(["--seed", $"{seed}", Name, "--place", $"{place}"]).GetAwaiter().GetResult();
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        if (exitCode == 0 && last != null && JsonSerializer.Deserialize<LevelGame>(last) is { } game)
            return game;

        // A game that broke down never ended either, so it counts as stuck.
        Console.Error.WriteLine($"{slot.LevelName} seed {seed}: the game ended with code {exitCode}");
        return new LevelGame(0, 0, 0, IsWon: false, IsStuck: true, Revives: 0);
    }
}
