/*
 * Redraws a line between the first two points each frame, adding a small sine offset to each of
 * its count points. OnFirstFrame sizes the arrays that OnFrame fills.
 */
namespace Tangloo.Game.Board.LinkBridge;

/// <summary>A line between two points that wobbles gently.</summary>
public sealed class ShakeLine : Component
{
    public LineRenderer? lineRenderer;
    public float shakeSpeed = 1;
    public Vector3[] originalPositions = [];
    public Vector3[] positions = [];
    public int count = 20;
    public Node[] points = [];

    protected override void OnFirstFrame()
    {
        originalPositions = new Vector3[count];
        positions = new Vector3[count];
        if (lineRenderer is null)
            return;
        lineRenderer.PointCount = count;
        lineRenderer.SetPoints(originalPositions);
    }

    protected override void OnFrame()
    {
        // If count is changed after the first frame the arrays no longer match it, and the line
        // stays as last drawn.
        if (lineRenderer is null || points.Length < 2 || positions.Length != count)
            return;

        for (int k = 0; k < count; k++)
        {
            positions[k] = lineRenderer.GetPoint(k);
            float share = Math.Clamp(k / (float)(count - 1), 0, 1);
            // The straight line is worked out anew each frame, so it follows moving ends and the
            // wobble does not add up.
            originalPositions[k] = Vector3.Lerp(points[0].Position, points[1].Position, share);
            // Adding k shifts each point by one radian from its neighbour, so a wave runs along
            // the line. The offset stays within 0.1 on X and on Z.
            float s = MathF.Sin((float)Time.Now * shakeSpeed + k);
            positions[k] = originalPositions[k] + new Vector3(0.1f * s, 0, 0.1f * s);
        }

        lineRenderer.SetPoints(positions);
    }
}
