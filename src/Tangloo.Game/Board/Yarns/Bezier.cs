namespace Tangloo.Game.Board;

/// <summary>Samples the quadratic curve that a drawn strand follows.</summary>
public static class Bezier
{
    public static Vector3 Bezier2(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float t)
    {
        float u = 1 - t;
        return u * u * startPos + 2 * t * u * controlPos + t * t * endPos;
    }

    /// <summary>The start itself is left out; the last point is the end.</summary>
    public static Vector3[] Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float mPointCount)
    {
        int count = Math.Max(0, (int)mPointCount);
        var points = new Vector3[count];
        for (int k = 0; k < count; k++)
            points[k] = Bezier2(startPos, controlPos, endPos, (k + 1f) / count);
        return points;
    }
}
