using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>Which pieces of a toy touch, so that nothing hangs in the air, on its own or in a clump apart from the rest.</summary>
public static class ToyContacts
{
    private const float Reach = 0.06f;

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
            foreach (var i in Apart(touching, [gone]).Where(i => watched.Contains(toy.Work.Pieces[i].Colour)))
                yield return $"{toy.Id}: {Name(toy, i)} hangs in the air once {Name(toy, gone)} is unwound";
        }
    }

    /// <summary>Pieces held to the toy by nothing but a pole or cord run through them: a horse on a bare pole seems to float.</summary>
    public static IEnumerable<string> Skewered(Toy toy)
    {
        var touching = Touching(toy);
        var pieces = toy.Work.Pieces;
        foreach (var (cord, pierced) in ToyShapes.Skewers(toy))
        {
            var skewer = Enumerable.Range(0, pieces.Count).Where(i => pieces[i].Whole == cord).ToList();
            var held = Apart(touching, skewer).Where(i => pieces[i].Whole == pierced);
            foreach (var i in held)
                yield return $"{toy.Id}: {Name(toy, i)} is held only by {Name(toy, skewer[0])}, which runs through it";
        }
    }

    /// <summary>The pieces that, once these are gone, no longer touch the largest clump of the rest.</summary>
    private static IEnumerable<int> Apart(HashSet<int>[] touching, IReadOnlyCollection<int> gone)
    {
        var rest = touching.Select((near, i) => gone.Contains(i) ? [] : near.Where(j => !gone.Contains(j)).ToHashSet()).ToArray();
        var clumps = Clumps(rest).Where(clump => !clump.Any(gone.Contains)).ToList();
        var main = clumps.MaxBy(clump => clump.Count)!;
        return clumps.Where(clump => clump != main).SelectMany(clump => clump);
    }

    private static string Name(Toy toy, int i) => ToyCheck.Name(toy.Work.Pieces[i]);

    private static HashSet<int>[] Touching(Toy toy)
    {
        var bodies = toy.Work.Lofts.Select(loft => new PieceBody(loft)).ToArray();
        var touching = bodies.Select(_ => new HashSet<int>()).ToArray();
        for (var a = 0; a < bodies.Length; a++)
        {
            for (var b = a + 1; b < bodies.Length; b++)
            {
                if (bodies[a].Touches(bodies[b], Reach))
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
}
