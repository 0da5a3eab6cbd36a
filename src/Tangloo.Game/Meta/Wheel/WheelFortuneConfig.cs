using System.Globalization;

namespace Tangloo.Game.Meta.WheelFortune;

/// <summary>Whether the wheel is on, the ad spins a day, and the won levels per free spin (also the level to pass to see it).</summary>
public readonly record struct WheelFortuneConfig(bool isEnable, int limitRewardCount, int levelStep)
{
    public static readonly WheelFortuneConfig Default = new(true, 3, 10);

    /// <summary>"1_3_10"; a part that does not read keeps its default.</summary>
    public static WheelFortuneConfig From(string? text)
    {
        short[] values = [1, 3, 10];
        var parts = (text ?? "").Split('_');
        for (int i = 0; i < Math.Min(parts.Length, values.Length); i++)
            if (short.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out short value))
                values[i] = value;
        return new WheelFortuneConfig(values[0] == 1, values[1], values[2]);
    }
}
