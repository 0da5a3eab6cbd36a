namespace Tangloo.Content.Toys;

/// <summary>Finds what would spoil a toy in play, above all pieces that are buried in others.</summary>
public static class ToyCheck
{
    private const float RayGap = 0.15f;
    private const int RaysToTap = 4;

    public static string Summary(ToySlot slot)
    {
        var (work, plan, aim) = (slot.Toy.Work, new LevelPlan(slot), slot.Difficulty);
        var colours = work.Pieces.CountBy(piece => piece.Colour).Select(count => $"{count.Key} {count.Value}");
        return $"{slot.LevelName} {slot.Toy.Id}: {work.Pieces.Count} pieces (aim {aim.Pieces}), {work.Colours.Count} colours "
            + $"(aim {aim.Colours}: {string.Join(", ", colours)}), {plan.Yarns} yarns";
    }

    public static IEnumerable<string> Problems(Toy toy)
    {
        if (toy.Names.Split('|').Count(name => name != "") != 2)
            yield return $"{toy.Id} needs its English and Chinese names";

        var colliders = toy.Work.Lofts.Select(loft => new Node().Add(new MeshCollider { Mesh = Weaver.Knit(loft, toy.Id) })).ToArray();
        foreach (var (piece, collider) in toy.Work.Pieces.Zip(colliders))
        {
            var name = $"{toy.Id}: {Name(piece)}";
            if (!collider.Mesh!.Vertices.Concat(collider.Mesh.Normals).All(point => float.IsFinite(point.LengthSquared())))
                yield return $"{name} has a broken shape";
            else if (!Views().Any(view => CountRays(collider, colliders, view) >= RaysToTap))
                yield return $"{name} is too small or too hidden to tap";
        }
    }

    /// <summary>A piece by its colour and the middle of its shape, where the toy's Knit() put it.</summary>
    internal static string Name(Piece piece) => $"the {piece.Colour} piece at {Bounds.Around([.. piece.Loft.Points]).Center:0.0}";

    private static IEnumerable<Quaternion> Views() =>
        from pitch in new[] { 0, 45, -45, 85, -85 }
        from yaw in Enumerable.Range(0, 8)
        select Quaternion.Euler(pitch, yaw * 45, 0);

    /// <summary>How many of a grid of parallel rays meet the piece before anything else; stops counting at enough.</summary>
    private static int CountRays(Collider piece, Collider[] all, Quaternion view)
    {
        var bounds = piece.Bounds;
        var steps = (int)(bounds.Extents.Length() / RayGap);
        var grid = Enumerable.Range(-steps, 2 * steps + 1);
        return grid
            .SelectMany(_ => grid, (x, y) => bounds.Center + view * new Vector3(x * RayGap, y * RayGap, -3 * Knitwork.Radius))
            .Select(origin => new Ray(origin, view * Vector3.Forward))
            .Where(ray => piece.Cast(ray, out var hit) && !all.Any(other => other != piece && other.Cast(ray, out _, hit.Distance)))
            .Take(RaysToTap)
            .Count();
    }
}
