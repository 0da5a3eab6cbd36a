/*
 * Declares the fuzz command and picks one of three modes from its options. With --baseline the
 * process plays one baseline game, with --field it tours one case, and with neither it runs the
 * batch that starts processes in the other two modes. The options hidden from help carry that
 * traffic, so their names must match what FuzzBatch and FieldCase.Arguments write. The number an
 * action returns is the exit code the parent reads.
 */
using System.CommandLine;
using Tangloo.Desktop;

namespace Tangloo.Drive.Fuzzing;

/// <summary><c>drive fuzz</c>: one odd value at a time in every stored field and every reply field, each toured in a game of its own.</summary>
internal static class FuzzCommand
{
    public static Command Create()
    {
        var all = new Option<bool>("--all") { Description = "Tour every case, not a sample" };
        // FuzzChoice looks at --only first, then --all, so the sample size counts when neither is
        // given.
        var sample = new Option<int>("--sample") { Description = "Cases to tour, chosen by the day", HelpName = "N", DefaultValueFactory = _ => 48, CustomParser = CommandLine.Whole<int>("--sample") };
        var day = new Option<string?>("--day") { Description = "The day that chooses the sample, as yyyy-MM-dd (today by default)", HelpName = "DAY" };
        var list = new Option<bool>("--list") { Description = "Only list the fields and cases" };
        var only = new Option<string?>("--only") { Description = "Tour only the cases whose description holds this text", HelpName = "TEXT" };
        // Halving a single core gives 0, which is raised to 1.
        var jobs = new Option<int>("--jobs")
        {
            Description = "Cases toured at once, each in a process of its own (half the cores by default)",
            HelpName = "N",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
            CustomParser = CommandLine.Whole<int>("--jobs"),
        };
        var baseline = new Option<string?>("--baseline") { Hidden = true };
        var from = new Option<string?>("--from") { Hidden = true };
        var reply = new Option<string?>("--reply") { Hidden = true };
        var field = new Option<string?>("--field") { Hidden = true };
        var value = new Option<string?>("--value") { Hidden = true };
        var command = new Command("fuzz",
            "Puts null, a wrong type, -1, 0, the largest number, a huge text, an empty list or a list of null into each field the game stores or reads, one at a time, " +
            "then starts, plays a level and opens the lobby's screens; exits 1 on an exception, a negative balance or a screen with no way on.")
        {
            all, sample, day, list, only, jobs, baseline, from, reply, field, value,
        };
        command.SetAction(parsed =>
        {
            var options = parsed.Launch();
            // --from names the folder of all baselines; the played store is its subfolder, and the
            // cloud's baseline is the one that copies from it.
            if (parsed.GetValue(baseline) is { } kind)
                return FuzzCase.MakeBaseline(options, kind, parsed.GetValue(from) is { } played ? Path.Combine(played, FuzzBatch.Store) : null);
            // The field marks a single case, because a stored field has no --reply. It is a JSON
            // array such as ["MarkCount"], and a whole reply is [], which is still not null.
            if (parsed.GetValue(field) is { } path)
            {
                return FuzzCase.Tour(options, parsed.GetValue(from)!, FieldCase.Read(parsed.GetValue(reply), path, parsed.GetValue(value)!));
            }

            // ParallelOptions throws on 0 and reads -1 as no limit, so both are refused here
            // before a baseline is made.
            if (parsed.GetValue(jobs) < 1)
                throw new LaunchException("--jobs takes a number from 1.");
            var choice = new FuzzChoice(parsed.GetValue(all), parsed.GetValue(sample), Day(parsed.GetValue(day)), parsed.GetValue(only));
            return FuzzBatch.Run(options, choice, parsed.GetValue(list), parsed.GetValue(jobs));
        });
        return command;
    }

    /// <summary>
    /// The default is the UTC day, so machines in different time zones draw by the same day number.
    /// The text is parsed whenever --day is given, even if --all or --only leaves the day unused.
    /// </summary>
    private static DateOnly Day(string? text)
    {
        if (text == null)
            return DateOnly.FromDateTime(DateTime.UtcNow);
        if (DateOnly.TryParseExact(text, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var day))
            return day;
        throw new LaunchException("--day takes a date as yyyy-MM-dd.");
    }
}
