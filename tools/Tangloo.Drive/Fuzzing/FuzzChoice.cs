namespace Tangloo.Drive.Fuzzing;

/// <summary>Which cases to tour: all of them, those whose description holds a text, or a sample that the day chooses.</summary>
public sealed record FuzzChoice(bool All, int Sample, DateOnly Day, string? Only)
{
    public List<FieldCase> Choose(List<FieldCase> every)
    {
        if (Only != null)
            return [.. every.Where(change => change.ToString().Contains(Only, StringComparison.Ordinal))];
        if (All)
            return every;
        var random = new Random(Day.DayNumber);
        return [.. every.OrderBy(_ => random.Next()).Take(Sample)];
    }

    public string Describe(int count) =>
        Only != null ? $"{count} cases holding \"{Only}\""
        : All ? $"all {count} cases"
        : $"a sample of {count} chosen by {Day:yyyy-MM-dd}";
}
