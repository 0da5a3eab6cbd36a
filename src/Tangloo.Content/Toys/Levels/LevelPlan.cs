using System.Collections.Concurrent;

namespace Tangloo.Content.Toys;

/// <summary>The numbers that make a toy a level which can always be finished: what hides where, and how much yarn there is.</summary>
internal sealed class LevelPlan
{
    public const int BoxSize = 3;

    private static readonly ConcurrentDictionary<ToySlot, Lazy<LevelPlan>> Plans = new();

    public LevelPlan(ToySlot slot)
    {
        var pieces = slot.Toy.Work.Pieces;
        var room = pieces.Select(RoomInside).ToArray();
        Layers = new int[pieces.Count];
        if (slot.IsTutorial)
        {
            FillEachColour(pieces, room);
            Yarns = Balls;
            return;
        }

        var share = (float)pieces.Count / slot.Difficulty.Pieces;
        var regrown = (int)MathF.Round(slot.Difficulty.Regrown * share * 2 / 3);
        var fixedYarns = pieces.CountBy(piece => piece.Colour).Sum(colour => WholeBoxes(colour.Value));
        Yarns = Math.Max(fixedYarns, WholeBoxes(pieces.Count + (int)(slot.Difficulty.Covered * share) + regrown));
        var all = Enumerable.Range(0, pieces.Count).ToArray();
        Cover(all, room, Yarns - regrown - pieces.Count);

        // Half as many again may regrow as must, so that the new pieces do not pile up in one spot.
        var bare = all.Where(i => Layers[i] == 0).OrderByDescending(i => room[i]);
        Regrowing = [.. all.Where(i => Layers[i] > 0).Take(regrown / 2).Concat(bare).Concat(all).Distinct().Take(regrown * 3 / 2)];
    }

    /// <summary>The slot's plan, made once: preparing a level ahead and building it both ask for it.</summary>
    public static LevelPlan Of(ToySlot slot) => Plans.GetOrAdd(slot, key => new Lazy<LevelPlan>(() => new LevelPlan(key))).Value;

    /// <summary>For each visible piece, how many lie inside it.</summary>
    public int[] Layers { get; }

    /// <summary>The visible pieces whose innermost layer may grow back.</summary>
    public HashSet<int> Regrowing { get; } = [];

    public int Balls => Layers.Length + Layers.Sum();
    public int Yarns { get; }

    private static int WholeBoxes(int yarns) => (yarns + BoxSize - 1) / BoxSize * BoxSize;

    /// <summary>Flat pieces come last: what they hid would lie half buried in the piece beneath.</summary>
    private static float RoomInside(Piece piece) => Math.Abs(piece.Loft.SignedVolume) * (piece.Loft.Weave == Weave.Flat ? 0.02f : 1);

    /// <summary>The tutorial deals nothing, so every colour is topped up to whole boxes from inside its own pieces.</summary>
    private void FillEachColour(IReadOnlyList<Piece> pieces, float[] room)
    {
        foreach (var colour in Enumerable.Range(0, pieces.Count).GroupBy(i => pieces[i].Colour))
        {
            Cover([.. colour], room, WholeBoxes(colour.Count() + 1) - colour.Count());
        }
    }

    /// <summary>Hides pieces one by one wherever there is most room left.</summary>
    private void Cover(int[] hosts, float[] room, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Layers[hosts.MaxBy(host => room[host] * MathF.Pow(0.2f, Layers[host]))]++;
        }
    }
}
