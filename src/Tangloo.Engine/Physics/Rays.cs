namespace Tangloo.Engine.Physics;

/// <summary>Ray casts against every enabled collider, triggers included, as the nodes stand right now.</summary>
public static class Rays
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Cast(Ray ray, out RayHit hit, float distance = float.PositiveInfinity, int mask = Layers.Default)
    {
        hit = default;
        foreach (var collider in Collider.Live)
        {
            if (collider.IsOn(mask) && collider.Cast(ray, out var nearer, distance))
            {
                hit = nearer;
                distance = nearer.Distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>One hit for each collider on the way, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float distance = float.PositiveInfinity, int mask = Layers.Default)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Collider.Live)
        {
            if (collider.IsOn(mask) && collider.Cast(ray, out var hit, distance))
            {
                hits.Add(hit);
            }
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
