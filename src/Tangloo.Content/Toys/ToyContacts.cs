using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>Which pieces of a toy touch, so that nothing hangs in the air, on its own or in a clump apart from the rest.</summary>
public static class ToyContacts
{
    private const float Reach = 0.06f;
    private const float Far = 100;

    private static readonly Vector3[] Ways =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public static IEnumerable<string> Loose(Toy toy)
    {
        var touching = Touching(toy);
        var clumps = Clumps(touching);
        var main = clumps.MaxBy(clump => clump.Count)!;
        foreach (var clump in clumps.Where(clump => clump != main))
            yield return $"{toy.Id}: {string.Join(", ", clump.Select(i => Name(toy, i)))} touch{(clump.Count == 1 ? "es" : "")} nothing else";
    }

    /// <summary>The pieces of the watched colours that one unwinding would leave in the air, held only by what was unwound.</summary>
    public static IEnumerable<string> LeftHanging(Toy toy, IReadOnlySet<YarnColour> watched)
    {
        var touching = Touching(toy);
        for (var gone = 0; gone < touching.Length; gone++)
        {
            var unwound = gone;
            var rest = touching.Select((near, i) => i == unwound ? [] : near.Where(j => j != unwound).ToHashSet()).ToArray();
            var clumps = Clumps(rest).Where(clump => !clump.Contains(unwound)).ToList();
            var main = clumps.MaxBy(clump => clump.Count)!;
            var hanging = clumps.Where(clump => clump != main).SelectMany(clump => clump).Where(i => watched.Contains(toy.Work.Pieces[i].Colour));
            foreach (var i in hanging)
                yield return $"{toy.Id}: {Name(toy, i)} hangs in the air once {Name(toy, unwound)} is unwound";
        }
    }

    private static string Name(Toy toy, int i) => ToyCheck.Name(toy.Work.Pieces[i]);

    private static HashSet<int>[] Touching(Toy toy)
    {
        var bodies = toy.Work.Lofts.Select(loft => new Body(loft)).ToArray();
        var touching = bodies.Select(_ => new HashSet<int>()).ToArray();
        for (var a = 0; a < bodies.Length; a++)
        {
            for (var b = a + 1; b < bodies.Length; b++)
            {
                if (bodies[a].Touches(bodies[b]))
                {
                    touching[a].Add(b);
                    touching[b].Add(a);
                }
            }
        }

        return touching;
    }

    private static List<List<int>> Clumps(HashSet<int>[] touching)
    {
        var clumps = new List<List<int>>();
        var seen = new bool[touching.Length];
        for (var start = 0; start < touching.Length; start++)
        {
            if (seen[start])
                continue;
            var clump = new List<int>();
            var open = new Stack<int>([start]);
            seen[start] = true;
            while (open.TryPop(out var i))
            {
                clump.Add(i);
                foreach (var next in touching[i].Where(next => !seen[next]))
                {
                    seen[next] = true;
                    open.Push(next);
                }
            }

            clumps.Add(clump);
        }

        return clumps;
    }

    private sealed class Body
    {
        private readonly TriangleTree _tree;
        private readonly float _inward;

        public Body(Loft loft)
        {
            Points = [.. loft.Points];
            Box = Bounds.Around(Points);
            _tree = new TriangleTree([.. loft.Faces().Where(face => face.Normal.LengthSquared() > 1e-14f)]);
            _inward = Math.Sign(loft.SignedVolume);
        }

        public Vector3[] Points { get; }
        public Bounds Box { get; }

        public bool Touches(Body other) => Near(other) && (Points.Any(other.Holds) || other.Points.Any(Holds));

        private bool Near(Body other) => (Box with { Size = Box.Size + new Vector3(2 * Reach) }).Overlaps(other.Box);

        /// <summary>A point inside the surface, or on it but for a hair.</summary>
        private bool Holds(Vector3 point)
        {
            if (Vector3.Distance(Box.ClosestPoint(point), point) > Reach)
                return false;
            var inside = 0;
            foreach (var way in Ways)
            {
                var distance = Far;
                if (!_tree.Cast(point, way, ref distance, out var normal))
                    continue;
                if (distance < Reach)
                    return true;
                if (Vector3.Dot(normal, way) * _inward > 0)
                    inside++;
            }

            return inside >= 4;
        }
    }
}
