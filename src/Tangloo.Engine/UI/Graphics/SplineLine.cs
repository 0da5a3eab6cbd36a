/*
 * Draws the line as four bands of quads, two on each side of the curve: one shades from the colour
 * to a darker edge, the other fades that edge to nothing. DrawBand walks the curve in small steps
 * and Beside places each vertex.
 */
namespace Tangloo.Engine.UI;

/// <summary>A smooth, soft-edged line through knots in its node's space, like a strand of yarn.</summary>
public sealed class SplineLine : Graphic
{
    private const int StepsPerSpan = 16;
    private const float Feather = 1.5f;
    private const float EdgeShade = 0.22f;

    public SplineLine() => CatchesPointer = false;

    public Vector3[] Knots { get; set; } = new Vector3[3];
    public float Width { get; set; } = 10;

    public void SetKnotOnScreen(int index, Vector2 point) => Knots[index] = RectNode.ScreenToLocal(point).WithZ(0);

    protected internal override void Draw(Painter painter)
    {
        var edge = Color.Darker(EdgeShade);
        // A Width of 10 gives solid bands out to 5 and feathers out to 6.5.
        float half = Width / 2;
        for (int side = -1; side <= 1; side += 2)
        {
            DrawBand(painter, 0, Color, side * half, edge);
            DrawBand(painter, side * half, edge, side * (half + Feather), edge.WithAlpha(0));
        }
    }

    private void DrawBand(Painter painter, float inner, Color innerColor, float outer, Color outerColor)
    {
        // Three knots make 32 quads; fewer than two make none, so PointAt is not reached with an
        // empty array.
        for (int step = 0; step < (Knots.Length - 1) * StepsPerSpan; step++)
        {
            painter.Quad(
                null,
                Beside(step, inner, innerColor),
                Beside(step, outer, outerColor),
                Beside(step + 1, outer, outerColor),
                Beside(step + 1, inner, innerColor));
        }
    }

    private QuadVertex Beside(int step, float offset, Color color)
    {
        // The direction comes from the points on either side, turned a quarter to point sideways.
        // Adjoining quads compute the same vertices at their shared step, which leaves no gaps.
        var along = (PointAt(step + 1) - PointAt(step - 1)).Normalized;
        return new QuadVertex(PointAt(step) + new Vector2(-along.Y, along.X) * offset, Vector2.Half, color);
    }

    /// <summary>
    /// Step 24 lies at 1.5, halfway between the second and third knots. Clamping lets Beside ask
    /// for one step beyond either end.
    /// </summary>
    private Vector2 PointAt(int step) =>
        Polyline.CatmullRom(Knots, Math.Clamp(step / (float)StepsPerSpan, 0, Knots.Length - 1)).XY;
}
