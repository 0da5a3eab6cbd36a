/*
 * Lays a sprite over an area by stretching, slicing, tiling or sweeping it. Slice and Tile cut the
 * work into rectangles and leave each to Stretch, which clips it to a window and draws a quad;
 * Sweep draws triangles instead. Areas have y pointing up and texture coordinates have v pointing
 * down, so each path flips between them.
 */
namespace Tangloo.Engine.UI;

/// <summary>The ways of laying a sprite over a rectangle.</summary>
internal readonly struct SpriteBrush(Painter painter, Sprite sprite, Color color)
{
    private const int Octants = 8;
    private const float SmallestTile = 8;

    /// <summary>Stretches a part of the texture over an area, and draws what of it lies in the window.</summary>
    public void Stretch(Rect area, Rect uv, Rect window)
    {
        var shown = area.Intersect(window);
        if (shown.IsEmpty)
            return;

        // Measured from the top, as v is. If only the lowest quarter of an area 100 high shows, Y
        // is (100 - 25) / 100 = 0.75.
        var fromTopLeft = new Vector2(shown.X - area.X, area.YMax - shown.YMax) / area.Size;
        painter.Quad(sprite.Texture, shown, new Rect(uv.PointAt(fromTopLeft), uv.Size * shown.Size / area.Size), color);
    }

    public void Slice(Rect area, float scale, Rect window)
    {
        var (border, uv) = (sprite.Border, sprite.Uv);
        if (border == Vector4.Zero)
        {
            Stretch(area, uv, window);
            return;
        }

        // Borders shrink alike in both directions when they do not fit, so that round corners stay round.
        scale = MathF.Min(scale, MathF.Min(area.Width / (border.X + border.Z), area.Height / (border.Y + border.W)));
        // Borders of 20 and 20 in a width of 30 bring the scale down to 0.75, so each edge is 15
        // wide.
        var edge = border * scale;
        // The border as a share of the sprite, in texture units. It ignores the scale, because a
        // shrunken edge still shows the whole border.
        var inset = border * new Vector4(uv.Width, uv.Height, uv.Width, uv.Height)
            / new Vector4(sprite.Size.X, sprite.Size.Y, sprite.Size.X, sprite.Size.Y);
        ReadOnlySpan<float> xs = [area.X, area.X + edge.X, area.XMax - edge.Z, area.XMax];
        ReadOnlySpan<float> ys = [area.Y, area.Y + edge.Y, area.YMax - edge.W, area.YMax];
        ReadOnlySpan<float> us = [uv.X, uv.X + inset.X, uv.XMax - inset.Z, uv.XMax];
        // Falls while ys rises, so that the bottom row of cells gets the bottom of the sprite.
        ReadOnlySpan<float> vs = [uv.YMax, uv.YMax - inset.Y, uv.Y + inset.W, uv.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                Stretch(Cell(xs, ys, column, row), Cell(us, vs, column, row), window);
        }
    }

    public void Tile(Rect area, float scale)
    {
        // The minimum size also keeps the loops below advancing when the scale is zero.
        var size = Vector2.Max(sprite.Size * scale, new Vector2(SmallestTile));
        for (float y = area.Y; y < area.YMax; y += size.Y)
        {
            // Tiles in the last row and column may overhang; passing the area as the window trims
            // them.
            for (float x = area.X; x < area.XMax; x += size.X)
                Stretch(new Rect(new Vector2(x, y), size), sprite.Uv, area);
        }
    }

    /// <summary>Draws a share of a full turn from the top, as a fan that reaches the rectangle's edge.</summary>
    public void Sweep(Rect area, float share, bool anticlockwise)
    {
        float direction = anticlockwise ? -1 : 1;
        // A share of 0.3 gives three triangles, the last ending at 0.3 instead of 0.375. Steps of
        // an eighth put a vertex on each corner passed, so no triangle cuts one off.
        for (int i = 0; i < share * Octants; i++)
        {
            var from = OnEdge(direction * i / Octants);
            var to = OnEdge(direction * MathF.Min(share, (i + 1f) / Octants));
            painter.Triangle(sprite.Texture, Corner(area, Vector2.Half), Corner(area, from), Corner(area, to));
        }
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));

    private static Vector2 OnEdge(float turns)
    {
        // Sine goes to x and cosine to y, so zero turns is the top and positive turns run
        // clockwise. Dividing by the larger pushes the point out to the square's edge: an eighth
        // of a turn gives (1, 1).
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return Vector2.Half + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private QuadVertex Corner(Rect area, Vector2 at) => new(area.PointAt(at), sprite.Uv.PointAt(at.WithY(1 - at.Y)), color);
}
