/*
 * Starts one drive process per seed, reads each one's exit code and output into an outcome, and
 * writes a report once all have ended. Failures are also printed as they come in, in the order the
 * processes finish. The outcomes are added from several threads at once, hence the concurrent bag.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Monkey;

/// <summary>Runs the monkey over a range of seeds, each in a process of its own, as many at once as the machine has cores.</summary>
public static class MonkeyBatch
{
    public static int Run(SeedRange seeds, long frames, LaunchOptions options)
    {
        var outcomes = new ConcurrentBag<MonkeyOutcome>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Blocks until every seed has ended, so the report and the exit code below see all
        // outcomes.
        Parallel.ForEachAsync(seeds.Seeds, parallel, async (seed, _) =>
        {
            var (exitCode, output) = await DriveProcess.RunAsync(Arguments(seed, frames, options));
            var outcome = MonkeyOutcome.Read(seed, exitCode, output);
            if (outcome.Failed)
                Console.WriteLine($"monkey seed {seed} failed: {outcome.Cause}");
            outcomes.Add(outcome);
        }).GetAwaiter().GetResult();

        MonkeyReport.Write(Console.Out, seeds, frames, outcomes);
        return outcomes.Any(outcome => outcome.Failed) ? 1 : 0;
    }

    private static IEnumerable<string> Arguments(int seed, long frames, LaunchOptions options)
    {
        yield return "--seed";
        yield return seed.ToString(CultureInfo.InvariantCulture);
        if (options.Now is { } now)
        {
            yield return "--now";
            yield return now.ToString(CommandLine.TimeFormat, CultureInfo.InvariantCulture);
        }

        if (options.Scene is { } scene)
        {
            yield return "--scene";
            yield return scene;
        }

        // The options of the whole drive command go before the subcommand's name, and those of
        // monkey itself after it. Without --seeds here, the child plays a single seed and starts
        // no batch.
        yield return "monkey";
        yield return "--frames";
        yield return frames.ToString(CultureInfo.InvariantCulture);
    }
}
