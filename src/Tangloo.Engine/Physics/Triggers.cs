/*
 * Keeps the touching pairs from one Step to the next and reports the differences. Step has Watch
 * compare each listening collider with the live ones, then calls the handlers. Forget drops a
 * collider's pairs without reporting an exit.
 */
namespace Tangloo.Engine.Physics;

/// <summary>Tells listening colliders what entered and left them, however the two were moved.</summary>
internal static class Triggers
{
    private static readonly HashSet<(Collider Listener, Collider Other)> Touching = [];
    private static readonly List<(Collider Listener, Collider Other, bool Entered)> Changes = [];

    public static void Step()
    {
        Changes.Clear();
        foreach (var collider in Collider.Live)
        {
            if (collider.HasListeners)
            {
                Watch(collider);
            }
        }

        // Handlers switch colliders on and off, so they run only once all pairs are known.
        foreach (var (listener, other, entered) in Changes)
        {
            // An earlier handler may have led to Forget, so an entry counts only while its pair is
            // still held; an exit's pair has already been removed.
            if (!entered || Touching.Contains((listener, other)))
            {
                listener.Report(other, entered);
            }
        }
    }

    public static void Forget(Collider collider)
    {
        foreach (var pair in Touching)
        {
            if (pair.Listener == collider || pair.Other == collider)
            {
                Touching.Remove(pair);
            }
        }
    }

    private static void Watch(Collider listener)
    {
        foreach (var other in Collider.Live)
        {
            var touches = Touch(listener, other);
            // Add and Remove return true only when they alter the set, so a lasting touch records
            // nothing.
            if (touches ? Touching.Add((listener, other)) : Touching.Remove((listener, other)))
            {
                Changes.Add((listener, other, touches));
            }
        }
    }

    private static bool Touch(Collider a, Collider b)
    {
        // Of two triggers the first gives the hull; with none, b is picked and the IsTrigger test
        // below fails.
        var (trigger, visitor) = a.IsTrigger ? (a, b) : (b, a);
        return trigger.IsTrigger && a.Node != b.Node && !a.Ignores(b) && visitor.Touches(trigger.WorldHull);
    }
}
