namespace Tangloo.Drive.Monkey;

/// <summary>How one seed's run ended: <see cref="Cause"/> is null when it passed, else the first line of what went wrong.</summary>
public sealed record MonkeyOutcome(int Seed, string? Cause)
{
    private const string FailedAfter = " failed after ";

    public bool Failed => Cause != null;

    /// <summary>Reads the run's output: the failure line that a run writes, or its exit code when it wrote none.</summary>
    public static MonkeyOutcome Read(int seed, int exitCode, string output)
    {
        string failure = $"monkey seed {seed}{FailedAfter}";
        if (output.Split('\n').FirstOrDefault(line => line.StartsWith(failure, StringComparison.Ordinal)) is { } line)
            return new MonkeyOutcome(seed, line[failure.Length..].Split(" frames: ", 2)[^1].TrimEnd());
        return exitCode == 0 ? new MonkeyOutcome(seed, null) : new MonkeyOutcome(seed, $"the run ended with code {exitCode}");
    }
}
