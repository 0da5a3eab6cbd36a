namespace Tangloo.Game.Online.Rank;

/// <summary>
/// One draw from a generator made fresh for a seed: the made-up scores take one per player and hour, millions at an
/// opening, so each is an integer hash of the seed rather than a generator object. The same seed gives the same draw
/// on every device.
/// </summary>
public static class SeededDraw
{
    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int seed, int min, int max)
    {
        uint x = unchecked((uint)seed * 0x9E3779B9u);
        x ^= x >> 16;
        x = unchecked(x * 0x85EBCA6Bu);
        x ^= x >> 13;
        x = unchecked(x * 0xC2B2AE35u);
        x ^= x >> 16;
        return min + (int)((ulong)x * (uint)(max - min) >> 32);
    }

    /// <summary>
    /// The made-up growth shared by the leaderboards: for each hour j, <paramref name="base"/> times a draw in
    /// [low, high) from the seed <paramref name="firstSeed"/> + j, in hundredths, summed in single precision and rounded
    /// halves to even.
    /// </summary>
    public static int Growth(int firstSeed, int hours, int @base, int low, int high, float start = 0)
    {
        float sum = start;
        for (int j = 0; j < hours; j++)
            sum += (float)(@base * Range(firstSeed + j, low, high)) * 0.01f;
        return (int)MathF.Round(sum, MidpointRounding.ToEven);
    }

    /// <summary>Whole hours between two times, counted toward zero and made positive.</summary>
    public static int HoursBetween(DateTime from, DateTime to) => Math.Abs((int)(to - from).TotalHours);
}
