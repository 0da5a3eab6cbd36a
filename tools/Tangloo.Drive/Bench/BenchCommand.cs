using System.CommandLine;
using System.Text.Json.Nodes;
using Tangloo.Content.Toys;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Measuring;

namespace Tangloo.Drive.Bench;

/// <summary>
/// <c>drive bench</c>: finds the heaviest level, then measures it in a window and headless, the entry of the heaviest
/// challenge level from its go panel, and a bare window as the floor of start-up and memory, each in a fresh process, and
/// prints one object of figures. It exits 1 when a figure misses its bound.
/// </summary>
internal static class BenchCommand
{
    public const string RunName = "bench-run";

    public static Command Create()
    {
        var place = new Option<int?>("--place")
        {
            Description = "Measure this place in the catalogue rather than the heaviest level",
            HelpName = "N",
            CustomParser = argument => CommandLine.Whole<int>("--place")(argument),
        };
        var command = new Command("bench", "Measures the heaviest level in a 540 x 960 window and headless, against a bare window; exits 1 when a figure misses.") { place };
        command.SetAction(parsed => Run(parsed.Launch(), parsed.GetValue(place)));
        return command;
    }

    public static Command CreateRun()
    {
        var place = new Option<int>("--place") { Required = true, CustomParser = CommandLine.Whole<int>("--place") };
        var headless = new Option<bool>("--headless");
        var challengeEntry = new Option<bool>("--challenge-entry");
        var bare = new Option<bool>("--bare");
        var command = new Command(RunName, "Measures one level in this process.") { place, headless, challengeEntry, bare };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var slot = SlotRange.At(parsed.GetValue(place));
            var figures = parsed.GetValue(bare) ? BenchRun.Bare()
                : parsed.GetValue(headless) ? BenchRun.Headless(parsed.Launch(), slot)
                : parsed.GetValue(challengeEntry) ? BenchRun.ChallengeEntry(parsed.Launch(), slot)
                : BenchRun.InWindow(parsed.Launch(), slot);
            Console.WriteLine(figures.ToJsonString());
            return 0;
        });
        return command;
    }

    private static int Run(LaunchOptions options, int? place)
    {
        var (weight, challenge) = Weigh(options, place);
        var figures = new JsonObject
        {
            ["level"] = weight.Slot.LevelName,
            ["pieces"] = weight.Pieces,
            ["triangles"] = weight.Triangles,
            ["challenge"] = challenge.Slot.LevelName,
        };
        (ToySlot Slot, string? Mode)[] runs =
            [(weight.Slot, "--bare"), (weight.Slot, null), (weight.Slot, "--headless"), (challenge.Slot, "--challenge-entry")];
        foreach (var (slot, mode) in runs)
        {
            foreach (var (name, value) in Spawn(slot, options.Seed ?? 1, mode))
                figures[name] = value?.DeepClone();
        }

        var misses = BenchBounds.Misses(figures);
        figures["misses"] = new JsonArray([.. misses.Select(miss => JsonValue.Create(miss))]);
        Console.WriteLine(figures.ToJsonString());
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>The level to measure, and the challenge level to enter: the chosen place where it is a challenge, else the heaviest.</summary>
    private static (LevelWeight Level, LevelWeight Challenge) Weigh(LaunchOptions options, int? place)
    {
        var folder = Directory.CreateTempSubdirectory("tangloo-bench-");
        try
        {
            using var session = new GameSession(options with { DataDir = folder.FullName }, headless: true);
            var level = place is { } chosen ? LevelWeight.Of(SlotRange.At(chosen)) : LevelWeight.Heaviest(_ => true);
            return (level, level.Slot.IsChallenge ? level : LevelWeight.Heaviest(slot => slot.IsChallenge));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each run gets a fresh process and data folder, so that neither the other's memory nor its save weighs in.</summary>
    private static JsonObject Spawn(ToySlot slot, int seed, string? mode)
    {
        int place = ToyCatalogue.Slots.ToList().IndexOf(slot) + 1;
        bool headless = mode == "--headless";
        string[] arguments = ["--seed", $"{seed}", RunName, "--place", $"{place}", .. mode is null ? Array.Empty<string>() : [mode]];
        var (exitCode, output) = DriveProcess.RunAsync(arguments, headless).GetAwaiter().GetResult();
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(line => line.StartsWith('{'));
        if (exitCode != 0 || last == null)
            throw new LaunchException($"The {(headless ? "headless" : "window")} run of the benchmark ended with code {exitCode}.");
        return JsonNode.Parse(last)!.AsObject();
    }
}
