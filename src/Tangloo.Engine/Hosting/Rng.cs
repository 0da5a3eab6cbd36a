namespace Tangloo.Engine.Hosting;

/// <summary>The game's one random source: the same seed and the same input give the same game.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle => Vector2.Create(MathF.Sqrt(Value)) * OnUnitCircle;

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
