/*
 * Runs the whole fuzz from the parent process, which plays no game itself. Run has three baselines
 * made in subfolders of one temporary folder, reads the fields out of them, and hands the chosen
 * cases to Tour. Baselines and cases are both this same tool started again with the hidden options
 * of the fuzz command, and they report back through exit code and output. The folder has to
 * outlive every child, since each case copies its starting files from it.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Fuzzing;

/// <summary>Makes the baselines, finds the fields in them, and tours the cases, each in a process of its own, a bounded number at once.</summary>
public static class FuzzBatch
{
    /// <summary>
    /// Each name is at once the value passed to --baseline and the subfolder that baseline is kept
    /// in.
    /// </summary>
    public const string Store = "store";
    public const string Board = "board";
    public const string Cloud = "cloud";

    /// <summary>The baseline a case starts from: that whose game saw the reply, else the played store.</summary>
    public static string BaselineOf(string folder, FieldCase change) =>
        change.ReplyPath is not { } path ? Store
        : FieldCases.Replies(Path.Combine(folder, Cloud)).ContainsKey(path) ? Cloud
        : FieldCases.Replies(Path.Combine(folder, Board)).ContainsKey(path) ? Board
        : Store;

    public static int Run(LaunchOptions options, FuzzChoice choice, bool list, int jobs)
    {
        var folder = Directory.CreateTempSubdirectory("tangloo-fuzz-");
        try
        {
            // The cloud's baseline pulls what the store's played; the board's stands apart and is made meanwhile.
            var board = Task.Run(() => MakeBaseline(options, folder.FullName, Board));
            // The order matters: the cloud's baseline copies the save file that the store's game
            // left, so it is not started when the store's fails.
            bool isPlayed = MakeBaseline(options, folder.FullName, Store) && MakeBaseline(options, folder.FullName, Cloud);
            // The board's result is taken first, so its process has ended before the folder is
            // deleted, even when another baseline failed.
            if (!board.GetAwaiter().GetResult() || !isPlayed)
                return 1;

            var cases = FieldCases.Find(folder.FullName);
            // Eight odd values go into each field, so 100 fields make 800 cases.
            var every = cases.All().ToList();
            Console.WriteLine($"fuzz: {cases.FieldCount} fields ({cases.StoreFields.Count} stored, {cases.FieldCount - cases.StoreFields.Count} in replies), {every.Count} cases");
            // Listing still needs the baselines, because the fields are found in them.
            if (list)
            {
                every.ForEach(Console.WriteLine);
                return 0;
            }

            var chosen = choice.Choose(every);
            Console.WriteLine($"fuzz: {choice.Describe(chosen.Count)}");
            return Tour(options, folder.FullName, chosen, jobs);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool MakeBaseline(LaunchOptions options, string folder, string kind)
    {
        // Naming the data folder makes RunAsync keep it for the cases to read.
        var (exitCode, output) = DriveProcess.RunAsync([.. Common(options), "fuzz", "--baseline", kind, "--from", folder], dataDir: Path.Combine(folder, kind))
            .GetAwaiter().GetResult();
        if (exitCode != 0)
            Console.WriteLine($"fuzz: the {kind} baseline failed:\n{output}");
        return exitCode == 0;
    }

    private static int Tour(LaunchOptions options, string folder, List<FieldCase> cases, int jobs)
    {
        var failures = new ConcurrentBag<string>();
        int done = 0;
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        Parallel.ForEachAsync(cases, parallel, async (change, _) =>
        {
            var (exitCode, output) = await DriveProcess.RunAsync([.. Common(options), "fuzz", "--from", folder, .. change.Arguments()]);
            // Cases end in any order and at the same time, so the counter is interlocked, the
            // failures go into a concurrent bag, and the number printed is the order of finishing.
            int count = Interlocked.Increment(ref done);
            if (exitCode == 0)
            {
                Console.WriteLine($"fuzz {count}/{cases.Count} {change}: ok");
                return;
            }

            // Takes the last line with the marker and keeps what follows it: "fuzz store MarkCount
            // = Null failed: a negative balance: x" gives "a negative balance: x". A child that
            // ended without such a line has its whole output shown.
            string cause = output.Split('\n').LastOrDefault(line => line.Contains(" failed: ", StringComparison.Ordinal)) is { } line
                ? line[(line.IndexOf(" failed: ", StringComparison.Ordinal) + " failed: ".Length)..]
                : output;
            Console.WriteLine($"fuzz {count}/{cases.Count} {change} failed: {cause.Trim()}");
            failures.Add(change.ToString());
        }).GetAwaiter().GetResult();

        Console.WriteLine($"fuzz: {cases.Count - failures.Count} of {cases.Count} cases passed");
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// Seed and time are fixed when not given, so that baselines and cases run with the same ones;
    /// the invariant culture keeps the text independent of the machine's locale.
    /// </summary>
    private static IEnumerable<string> Common(LaunchOptions options)
    {
        yield return "--seed";
        yield return (options.Seed ?? 1).ToString(CultureInfo.InvariantCulture);
        yield return "--now";
        yield return (options.Now ?? new DateTime(2026, 6, 10, 12, 0, 0)).ToString(CommandLine.TimeFormat, CultureInfo.InvariantCulture);
    }
}
