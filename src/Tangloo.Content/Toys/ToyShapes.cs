namespace Tangloo.Content.Toys;

/// <summary>What a player frowns at in a toy standing still, such as parts thinner than knitting.</summary>
public static class ToyShapes
{
    public static IEnumerable<string> Thin(Toy toy)
    {
        var work = toy.Work;
        foreach (var whole in work.Pieces.Select(piece => piece.Whole).Distinct())
        {
            var thickness = whole.Thickness * work.Scale;
            if (thickness < Knitwork.Thinnest * 0.999f)
                yield return $"{toy.Id}: the {Colour(work, whole)} part at {Middle(whole, work):0.0} is {thickness:0.00} thick";
        }
    }

    private static Board.YarnColour Colour(Knitwork work, Loft whole) => work.Pieces.First(piece => piece.Whole == whole).Colour;

    private static Vector3 Middle(Loft whole, Knitwork work) => Bounds.Around([.. whole.Transformed(work.Fit).Points]).Center;
}
