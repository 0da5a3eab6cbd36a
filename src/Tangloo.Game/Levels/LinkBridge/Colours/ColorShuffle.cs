namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>Shuffles the front of a colour list, each time with a fresh generator drawn from the seeded source.</summary>
public static class ColorShuffle
{
    public static void Shuffle<T>(List<T> list, int n)
    {
        n = Math.Min(n, list.Count);
        if (n <= 1)
            return;

        var random = new Random(Rng.Source.Next());
        for (int k = 0; k < n - 1; k++)
        {
            int j = random.Next(k, n);
            (list[k], list[j]) = (list[j], list[k]);
        }
    }
}
