using System.Collections;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>
/// Finds a yarn path over its own mesh with a spiral of rays and shows it; on Space the mesh is cut away from the top
/// down along the path while <see cref="target"/> follows it.
/// </summary>
public sealed class DrawPath : Component
{
    public const int PathLayer = 2;
    public const float FadeSeconds = 8;
    public const string LineName = "PathLine";

    private const int Samples = 100;
    private const float TurnDegrees = 30;
    private const float Reach = 30;

    [NotCopied]
    public Vector3[] vertices = [];

    /// <summary>The lowest height of the path in x, the highest in y.</summary>
    [NotCopied]
    public Vector2 clipLimit;

    [NotCopied]
    public MeshRenderer? meshRenderer;

    public Node? target;

    /// <summary>Rays from outside towards the mesh's long axis, turning 30° a step as they climb it.</summary>
    public static Vector3[] GetPaths(MeshCollider collider, int layer)
    {
        if (collider.Mesh is not { Vertices.Length: > 0 } mesh)
            return [];

        var node = collider.Node;
        var (meanX, meanY) = (mesh.Vertices.Average(v => v.X), mesh.Vertices.Average(v => v.Y));
        var (lowest, highest) = (mesh.Vertices.Min(v => v.Z), mesh.Vertices.Max(v => v.Z));
        int oldLayer = node.Layer;
        node.Layer = layer;
        var turn = Quaternion.Identity;
        var points = new List<Vector3>();
        for (int i = 0; i <= Samples; i++)
        {
            float t = i / (float)Samples;
            turn *= Quaternion.AngleAxis(TurnDegrees, Vector3.UnitZ);
            var direction = node.TransformDirection(turn * Vector3.UnitX);
            if (direction.Length() <= 1e-5f)
                continue;

            direction = Vector3.Normalize(direction);
            var axis = node.TransformPoint(new Vector3(meanX, meanY, lowest + (highest - lowest) * t));
            if (Rays.Cast(new Ray(axis + Reach * direction, -direction), out var hit, Reach, Layers.Mask(layer)) && hit.Collider == collider)
                points.Add(node.InverseTransformPoint(hit.Point));
        }

        node.Layer = oldLayer;
        return [.. points];
    }

    /// <summary>About a hundred of the holder's vertices, evenly spaced in the mesh, from the bottom up, in this object's space.</summary>
    public Vector3[] GeneratePathByMesh(MeshRenderer holder)
    {
        if (holder.Mesh is not { Vertices.Length: > 0 } mesh)
            return [];

        var all = mesh.Vertices;
        int step = all.Length / 100;
        var picked = new List<Vector3>();
        for (int i = step; i < all.Length; i += step + 1)
            picked.Add(all[i]);
        clipLimit = new Vector2(MathF.Min(clipLimit.X, all.Min(v => v.Z)), MathF.Max(clipLimit.Y, all.Max(v => v.Z)));
        return [.. picked.OrderBy(v => v.Z).Select(v => Node.InverseTransformPoint(holder.Node.TransformPoint(v)))];
    }

    public static void UpdateMaterial(Material material, float clip, Vector4 normal, float clipMax)
    {
        material.SetFloat(ShaderProperty.Clip, clip);
        material.SetFloat(ShaderProperty.ClipMax, clipMax);
        material.SetVector(ShaderProperty.ClipNormal, normal);
    }

    protected override void OnCreate() => meshRenderer = Node.Get<MeshRenderer>();

    protected override void OnFirstFrame() => FindPath();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space))
            StartRoutine(Fade());
    }

    private void FindPath()
    {
        var collider = Node.Get<MeshCollider>() ?? Node.Add(new MeshCollider { Mesh = meshRenderer?.Mesh });
        vertices = GetPaths(collider, PathLayer);
        ShowLine();
    }

    private IEnumerator Fade()
    {
        if (meshRenderer == null)
            yield break;

        var material = meshRenderer.Material;
        yield return null;
        FindPath();
        Log.Info(FormattableString.Invariant($"路径点数 {vertices.Length}"));
        if (vertices.Length == 0)
            yield break;

        clipLimit = new Vector2(MathF.Truncate(vertices.Min(v => v.Z)), MathF.Truncate(vertices.Max(v => v.Z)));
        var (lowest, highest) = (clipLimit.X, clipLimit.Y);
        Tweens.Value(0, 1, FadeSeconds, v => UpdateMaterial(material, highest + v * (lowest - highest), new Vector4(0, 0, -1, 1), 1), Node)
            .Eased(Ease.Linear);
        target?.TweenPath([.. vertices.Select(Node.TransformPoint)], FadeSeconds).Eased(Ease.OutCirc);
    }

    /// <summary>The path as a line just off the surface, so that the knit does not hide it.</summary>
    private void ShowLine()
    {
        var line = (Node.Find(LineName) ?? Node.AddChild(LineName)).GetOrAdd<LineRenderer>();
        (line.Width, line.Color) = (0.05f, Color.Hex(0x2E6FD8));
        var axis = vertices.Length == 0 ? Vector2.Zero : new Vector2(vertices.Average(v => v.X), vertices.Average(v => v.Y));
        line.SetPoints([.. vertices.Select(v => Node.TransformPoint(Lifted(v, axis)))]);
    }

    private static Vector3 Lifted(Vector3 point, Vector2 axis)
    {
        var outward = new Vector2(point.X, point.Y) - axis;
        return point + new Vector3(outward * 0.06f, 0);
    }
}
