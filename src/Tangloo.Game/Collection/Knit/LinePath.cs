namespace Tangloo.Game.Collection;

/// <summary>The closed loop that the knitting needle runs along.</summary>
public sealed class LinePath
{
    public List<PathLine> pathLines = [];
    public float length;

    /// <summary>Through the points in order and back to the first.</summary>
    public static LinePath Through(IReadOnlyList<Vector3> points)
    {
        var path = new LinePath();
        for (int i = 0; i < points.Count; i++)
            path.pathLines.Add(new PathLine(i, points[i], points[(i + 1) % points.Count]));
        path.length = path.pathLines.Sum(line => line.length);
        return path;
    }

    /// <summary>The point at a share of the whole length; the zero point for an empty path.</summary>
    public Vector3 GetPathPoint(float t)
    {
        if (length <= 0)
            return Vector3.Zero;

        float d = t * length;
        foreach (var line in pathLines)
        {
            if (d <= line.length)
                return line.GetProgressPos(line.length > 0 ? d / line.length : 0);
            d -= line.length;
        }

        return Vector3.Zero;
    }
}
