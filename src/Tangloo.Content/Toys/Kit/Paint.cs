using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>Chooses the yarn of each piece of a split form. A single colour converts to it.</summary>
/// <param name="ColourOf">From the band (0 is the first or lowest) and the gore (0 is the front one) to the colour.</param>
public readonly record struct Paint(Func<int, int, YarnColour> ColourOf)
{
    public static implicit operator Paint(YarnColour colour) => new((_, _) => colour);

    public static Paint Stripes(params YarnColour[] colours) => new((band, _) => colours[band % colours.Length]);

    public static Paint Panels(params YarnColour[] colours) => new((_, gore) => colours[gore % colours.Length]);

    public static Paint Checks(params YarnColour[] colours) => new((band, gore) => colours[(band + gore) % colours.Length]);
}
