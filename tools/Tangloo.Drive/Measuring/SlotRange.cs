using System.Globalization;
using Tangloo.Content.Toys;
using Tangloo.Desktop;

namespace Tangloo.Drive.Measuring;

/// <summary>The catalogue places that <c>--only A-B</c> picks; challenges are 41-60.</summary>
public static class SlotRange
{
    public const string Help = "Places in the catalogue; challenges are 41-60";

    /// <summary>The places of the range; <paramref name="option"/> names the option it came with, should it be refused.</summary>
    public static List<ToySlot> Parse(string? range, string option = "--only")
    {
        var all = ToyCatalogue.Slots;
        var ends = (range ?? $"1-{all.Count}").Split('-', 2);
        if (!IsPlace(ends[0], out var first) || !IsPlace(ends[^1], out var last) || last < first)
            throw new LaunchException($"{option} takes a range within 1-{all.Count}.");
        return [.. all.Take((first - 1)..last)];
    }

    /// <summary>The one level at a place in the catalogue.</summary>
    public static ToySlot At(int place, string option = "--place") =>
        place >= 1 && place <= ToyCatalogue.Slots.Count
            ? ToyCatalogue.Slots[place - 1]
            : throw new LaunchException($"{option} takes a place from 1 to {ToyCatalogue.Slots.Count}.");

    private static bool IsPlace(string text, out int place) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out place) && place >= 1 && place <= ToyCatalogue.Slots.Count;
}
