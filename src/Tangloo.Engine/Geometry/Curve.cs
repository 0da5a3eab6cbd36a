namespace Tangloo.Engine.Geometry;

/// <summary>A value over time that eases from key to key; a key is (time, value).</summary>
public sealed class Curve(params Vector2[] keys) : Asset
{
    /// <summary>Past the last key, run back and forth rather than hold the value.</summary>
    public bool PingPong { get; init; }

    public float Evaluate(float time)
    {
        if (PingPong)
            time = keys[0].X + Maths.PingPong(time - keys[0].X, keys[^1].X - keys[0].X);

        for (int i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].X)
                return Maths.SmoothStep(keys[i - 1].Y, keys[i].Y, Maths.InverseLerp(keys[i - 1].X, keys[i].X, time));
        }

        return keys[^1].Y;
    }
}
