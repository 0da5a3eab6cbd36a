namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>The names of the colour indices that link-bridge levels deal from.</summary>
public static class RandomColorPool
{
    public enum ColorType
    {
        Blue = 0,
        Brown = 1,
        Cyan = 2,
        Green = 3,
        Orange = 4,
        Pink = 5,
        Purple = 6,
        Red = 7,
        White = 8,
        Yellow = 9,
    }

    /// <summary>Every colour, in order.</summary>
    public static ColorNum[] AllColours() => [.. Enum.GetValues<ColorType>().Select(type => new ColorNum(type, true))];
}
