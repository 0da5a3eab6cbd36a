using Tangloo.Content.Toys;
using Tangloo.Desktop;

namespace Tangloo.Drive.Measuring;

/// <summary>The catalogue places that <c>--only A-B</c> picks; challenges are 41-60.</summary>
public static class SlotRange
{
    public const string Help = "Places in the catalogue; challenges are 41-60";

    public static List<ToySlot> Parse(string? range)
    {
        var all = ToyCatalogue.Slots;
        var ends = (range ?? $"1-{all.Count}").Split('-', 2);
        if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last) || first < 1 || last < first || last > all.Count)
            throw new LaunchException($"--only takes a range within 1-{all.Count}.");
        return [.. all.Take((first - 1)..last)];
    }
}
