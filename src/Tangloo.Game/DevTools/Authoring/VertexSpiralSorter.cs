namespace Tangloo.Game.DevTools.Authoring;

/// <summary>Orders its mesh's vertices along a spiral round the vertical axis, shows them as a line and sends a point along them.</summary>
public sealed class VertexSpiralSorter : Component
{
    public const float PointSpeed = 2;

    public float turnsPerUnit = 1;
    public Node? point;

    [NotCopied]
    public Vector3[] sortedVertices = [];

    public Vector3[] GetSortedVertices(Mesh mesh) =>
        [.. mesh.Vertices.Select(vertex => new VertexInfo(vertex, SortKey(vertex))).OrderBy(info => info.sortKey).Select(info => info.vertex)];

    public void DrawPoint()
    {
        if (Node.Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;

        sortedVertices = GetSortedVertices(mesh);
        if (Node.Get<LineRenderer>() is { } line)
            line.SetPoints(line.WorldSpace ? [.. sortedVertices.Select(Node.TransformPoint)] : sortedVertices);
    }

    protected override void OnFirstFrame()
    {
        DrawPoint();
        point?.TweenPathAtSpeed([.. sortedVertices.Select(Node.TransformPoint)], PointSpeed);
    }

    /// <summary>One turn for each unit of height, the angle round the axis inside the turn.</summary>
    private float SortKey(Vector3 vertex)
    {
        var angle = MathF.Atan2(vertex.Z, vertex.X);
        if (angle < 0)
            angle += 2 * MathF.PI;
        return vertex.Y * turnsPerUnit + angle / (2 * MathF.PI);
    }

    public readonly record struct VertexInfo(Vector3 vertex, float sortKey);
}
