using System.Collections.Concurrent;
using System.CommandLine;
using Tangloo.Content.Toys;
using Tangloo.Desktop;
using Tangloo.Drive.Measuring;

namespace Tangloo.Drive.Hanging;

/// <summary>
/// <c>drive hanging</c>: plays every level to its end in several orders, each level's games one after another in a
/// process of its own and as many at once as the machine has cores, and after each unwinding has settled finds the
/// pieces apart from the toy.
/// </summary>
internal static class HangingCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = SlotRange.Help, HelpName = "A-B" };
        var orders = new Option<int>("--orders")
        {
            Description = "Orders a level: the careful player's, then seeded random ones",
            HelpName = "K",
            DefaultValueFactory = _ => 3,
            CustomParser = CommandLine.Whole<int>("--orders"),
        };
        var command = new Command("hanging", "Plays each level in K orders and prints every piece left in the air once an unwinding has settled; exits 1 when there is one.")
        {
            only,
            orders,
        };
        command.SetAction(parsed => Run(SlotRange.Parse(parsed.GetValue(only)), parsed.GetValue(orders)));
        return command;
    }

    private static int Run(List<ToySlot> slots, int orders)
    {
        if (orders < 1)
            throw new LaunchException("--orders takes a number from 1.");
        var all = ToyCatalogue.Slots.ToList();
        // Only a main level's win leads on into another level; a challenge's, or the last level's, leads to the lobby,
        // so each of their games gets a process.
        int last = all.Where(slot => !slot.IsChallenge).Max(slot => slot.Number);
        var runs = slots.SelectMany(slot => slot.IsChallenge || slot.Number == last
            ? Enumerable.Range(1, orders).Select(order => (Place: all.IndexOf(slot) + 1, First: order, Orders: 1))
            : [(Place: all.IndexOf(slot) + 1, First: 1, Orders: orders)]).ToList();
        var results = new ConcurrentDictionary<(int Place, int First, int Orders), (List<string> Cases, int Moments, int Unseen)>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEachAsync(runs, parallel, async (run, _) => results[run] = await HangingGames.SpawnAsync(run.Place, run.First, run.Orders))
            .GetAwaiter().GetResult();

        foreach (var run in runs)
            results[run].Cases.ForEach(Console.WriteLine);
        int moments = results.Values.Sum(result => result.Moments);
        int unseen = results.Values.Sum(result => result.Unseen);
        Console.WriteLine($"{unseen} moments with a piece out of sight");
        Console.WriteLine($"{moments} moments with a piece in the air");
        return moments == 0 ? 0 : 1;
    }
}
