namespace Tangloo.Engine.Tweening;

public static class PathTweens
{
    /// <summary>Through the points in straight segments at a steady speed, however long the path turns out to be.</summary>
    public static Tween TweenPathAtSpeed(this Node node, IReadOnlyList<Vector3> points, float unitsPerSecond, bool local = false)
    {
        var length = points.Count == 0 ? 0 : Vector3.Distance(local ? node.LocalPosition : node.Position, points[0]);
        for (int i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return node.TweenPath(points, unitsPerSecond > 0 ? length / unitsPerSecond : 0, local: local).Eased(Ease.Linear);
    }
}
