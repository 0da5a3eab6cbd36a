namespace Tangloo.Drive.Monkey;

/// <summary>The tally of many seeds: the failing ones grouped by the first line of their cause, the commonest first.</summary>
public static class MonkeyReport
{
    public static void Write(TextWriter writer, SeedRange seeds, long frames, IReadOnlyCollection<MonkeyOutcome> outcomes)
    {
        var failed = outcomes.Where(outcome => outcome.Failed).ToList();
        writer.WriteLine($"monkey seeds {seeds}, {frames} frames each: {outcomes.Count - failed.Count} passed, {failed.Count} failed");
        foreach (var group in failed.GroupBy(outcome => outcome.Cause!).OrderByDescending(group => group.Count()).ThenBy(group => group.Min(outcome => outcome.Seed)))
        {
            writer.WriteLine($"{group.Count()} × {group.Key}");
            writer.WriteLine($"  seeds {string.Join(' ', group.Select(outcome => outcome.Seed).Order())}");
        }
    }
}
