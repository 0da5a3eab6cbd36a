/*
 * Holds an inclusive range of seeds and parses it from text such as 1-200 or 7.
 */
using System.Globalization;
using Tangloo.Desktop;

namespace Tangloo.Drive.Monkey;

/// <summary>The seeds that <c>monkey --seeds A-B</c> runs, both ends included; a single number is one seed.</summary>
public readonly record struct SeedRange(int First, int Last)
{
    public const string Help = "Run each seed from A to B, side by side on the machine's cores";

    public int Count => Last - First + 1;

    public IEnumerable<int> Seeds => Enumerable.Range(First, Count);

    public static SeedRange Parse(string text)
    {
        // A single number yields one part, which is then both the first and the last end.
        var ends = text.Split('-', 2);
        // NumberStyles.None admits digits only, so signs and spaces are refused. Keeping the last
        // end below int.MaxValue lets Count fit an int even from 0: 0-2147483646 counts 2147483647
        // seeds.
        if (int.TryParse(ends[0], NumberStyles.None, CultureInfo.InvariantCulture, out int first)
            && int.TryParse(ends[^1], NumberStyles.None, CultureInfo.InvariantCulture, out int last) && first <= last && last < int.MaxValue)
            return new SeedRange(first, last);
        throw new LaunchException("--seeds takes a range of seeds from 0, such as 1-200.");
    }

    public override string ToString() => First == Last ? $"{First}" : $"{First}-{Last}";
}
