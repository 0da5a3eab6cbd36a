namespace Tangloo.Content.Toys;

/// <summary>What a player frowns at in a toy standing still: parts thinner than knitting, and pieces buried in others.</summary>
public static class ToyShapes
{
    /// <summary>Deeper than a stitch below another surface, a piece no longer shows.</summary>
    private const float Buried = 0.15f;

    /// <summary>A piece mostly hidden in another reads as stuck into it, and is a poor thing to tap and unwind.</summary>
    private const float MostlyBuried = 0.5f;

    public static IEnumerable<string> Thin(Toy toy)
    {
        var work = toy.Work;
        foreach (var piece in work.Pieces.DistinctBy(piece => piece.Whole).Where(piece => !piece.IsThick(work.Scale)))
        {
            var (whole, floor) = (piece.Whole, Knitwork.Floor(piece.Whole, piece.Lies));
            yield return $"{toy.Id}: the {piece.Colour} part at {Middle(whole, work):0.0} is {whole.Thickness * work.Scale:0.00} thick, less than {floor:0.00}";
        }
    }

    /// <summary>Pieces with most of their surface deep inside a form they were not set on.</summary>
    public static IEnumerable<string> Sunk(Toy toy)
    {
        var work = toy.Work;
        var wholes = work.Pieces.Select(piece => piece.Whole).Distinct().ToList();
        var bodies = wholes.ToDictionary(whole => whole, whole => new PieceBody(whole.Transformed(work.Fit)));
        foreach (var piece in work.Pieces)
        {
            var loft = piece.Loft.Transformed(work.Fit);
            var box = Bounds.Around([.. loft.Points]);
            var faces = loft.Faces().Select(face => (face.Centre, Area: face.Normal.Length() / 2)).ToList();
            var area = faces.Sum(face => face.Area);
            foreach (var whole in wholes.Where(whole => whole != piece.Whole && whole != piece.RestsOn && bodies[whole].Box.Overlaps(box)))
            {
                var buried = faces.Where(face => bodies[whole].Inside(face.Centre) is { Depth: > Buried }).Sum(face => face.Area) / area;
                if (buried > MostlyBuried)
                    yield return $"{toy.Id}: the {piece.Colour} piece at {box.Center:0.0} lies {buried:P0} inside the {Colour(work, whole)} part at {bodies[whole].Box.Center:0.0}";
            }
        }
    }

    /// <summary>Round parts whose spine goes in one side of another part and out the other, as a pole runs through a horse.</summary>
    internal static IEnumerable<(Loft Cord, Loft Pierced)> Skewers(Toy toy)
    {
        var work = toy.Work;
        var wholes = work.Pieces.DistinctBy(piece => piece.Whole).ToList();
        var bodies = wholes.ToDictionary(piece => piece.Whole, piece => new PieceBody(piece.Whole.Transformed(work.Fit)));
        foreach (var cord in wholes.Where(piece => piece.Whole.Weave == Weave.Round))
        {
            var loft = cord.Whole.Transformed(work.Fit);
            var spine = Along([.. loft.Rings.Select(ring => ring.Aggregate(Vector3.Add) / ring.Length)]);
            var box = Bounds.Around(spine);
            foreach (var other in wholes.Where(other => other != cord && other.Whole != cord.RestsOn && other.RestsOn != cord.Whole))
            {
                var body = bodies[other.Whole];
                if (body.Box.Overlaps(box) && body.Inside(spine[0]) is null && body.Inside(spine[^1]) is null &&
                    spine.Any(point => body.Inside(point) is { Depth: > Buried }))
                    yield return (cord.Whole, other.Whole);
            }
        }
    }

    /// <summary>Points along a spine no further apart than a stitch, since a straight part has rings only at its ends.</summary>
    private static Vector3[] Along(Vector3[] spine) => [.. spine.Zip(spine.Skip(1)).SelectMany(step =>
    {
        var count = (int)MathF.Ceiling(Vector3.Distance(step.First, step.Second) / Buried);
        return Enumerable.Range(0, count).Select(i => Vector3.Lerp(step.First, step.Second, (float)i / count));
    }), spine[^1]];

    private static Board.YarnColour Colour(Knitwork work, Loft whole) => work.Pieces.First(piece => piece.Whole == whole).Colour;

    private static Vector3 Middle(Loft whole, Knitwork work) => Bounds.Around([.. whole.Transformed(work.Fit).Points]).Center;
}
