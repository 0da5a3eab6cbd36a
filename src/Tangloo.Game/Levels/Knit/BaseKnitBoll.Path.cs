/*
 * Traces the yarn's path over a piece by casting rays at its mesh collider, and moves the clip
 * plane and the trims as the yarn unwinds. Lengths run along the piece's local z axis.
 * InitFillSetting has to run before UpdateFillProgress, because it sets clipLimit and normalDir,
 * which place the plane and decide which trims it has passed.
 */
namespace Tangloo.Game.Levels;

// The yarn's path over the piece and the clip plane that eats the piece as the yarn unwinds.
public sealed partial class BaseKnitBoll
{
    private const int PathLayer = 2;
    /// <summary>
    /// About forty rays from end to end, each turned 45 degrees further, make about five turns
    /// round the piece.
    /// </summary>
    private const float PathStep = 0.025f;
    private const float PendantReach = 0.1f;

    /// <summary>A spiral over the piece's surface, found by rays from outside towards its axis.</summary>
    public List<Vector3> GetPaths(MeshCollider collider, int layer)
    {
        var (centre, extent) = AxisReach();
        var points = new List<Vector3>();
        // The node moves to the probed layer so that the ray mask finds it, and has to be put back
        // after the loop.
        int oldLayer = Node.Layer;
        Node.Layer = layer;
        float angle = 0;
        for (float t = 0; t <= 1; t += PathStep)
        {
            angle += 45;
            // With centre z 1 and extent 2, t = 0 gives -1, t = 0.25 gives 0 and t = 1 gives 3.
            var local = new Vector3(centre.X, centre.Y, centre.Z - extent + 2 * extent * t);
            var origin = Node.TransformPoint(local);
            var direction = Node.TransformDirection(Quaternion.AngleAxis(angle, Vector3.UnitZ) * Vector3.UnitX);
            // A vector of almost no length cannot be normalized to a usable direction, so it
            // becomes zero.
            direction = direction.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(direction);
            // Starts 100 units outside and points inwards; the reach of 200 takes it past the axis
            // to the far side.
            var ray = new Ray(origin + 100 * direction, -direction);
            // Hits on another collider are dropped, so the path can have fewer points than rays,
            // or none.
            if (Rays.Cast(ray, out var hit, 200, Layers.Mask(layer)) && hit.Collider == collider)
                points.Add(Node.InverseTransformPoint(hit.Point));
        }

        Node.Layer = oldLayer;
        return points;
    }

    /// <summary>The yarn starts at the end of the piece nearer the tap.</summary>
    public void InitFillSetting(out List<Vector3> paths)
    {
        localPaths = Node.Get<MeshCollider>() is { } collider ? GetPaths(collider, PathLayer) : [];
        var (centre, extent) = AxisReach();
        clipLimit = new Vector2(centre.Z - extent, centre.Z + extent);
        // A copy, so the reversal below leaves localPaths alone. Without a traced point the caller
        // gets five zero points instead of an empty path.
        paths = localPaths.Count > 0 ? [.. localPaths] : [.. Enumerable.Repeat(Vector3.Zero, 5)];
        // Expects a world point and leaves a local one in the same field, so it must be set anew
        // before each call.
        hitPoint = Node.InverseTransformPoint(hitPoint);
        // With limits -1 and 1 and a tap at z 0.6, the distances are 1.6 and 0.4: the high end is
        // nearer, so the normal is +Z and the path is reversed to start there.
        if (MathF.Abs(hitPoint.Z - clipLimit.X) < MathF.Abs(hitPoint.Z - clipLimit.Y))
        {
            normalDir = -Vector3.UnitZ;
        }
        else
        {
            normalDir = Vector3.UnitZ;
            paths.Reverse();
        }
    }

    public void UpdateFillProgress(float progress)
    {
        // Runs from the high limit down to the low one: with limits -1 and 1, progress 0.25 gives
        // 0.5.
        value = clipLimit.Y + Math.Clamp(progress, 0, 1) * (clipLimit.X - clipLimit.Y);
        PropertyBlock.Clear();
        PropertyBlock.SetFloat(ShaderProperty.Clip, value);
        PropertyBlock.SetFloat("_ClipMax", 1);
        PropertyBlock.SetVector(ShaderProperty.ClipNormal, new Vector4(normalDir, 1));
        GetMeshRenderer.SetBlock(PropertyBlock);
        // The inner copy gets the same block, so both are cut at the same place; it is null for a
        // piece with a single renderer.
        GetCloneMeshRenderer?.SetBlock(PropertyBlock);
        if (_isAnim && pendantObjs.Count > 0)
            DropPassedPendant(progress);
    }

    public void GeneratePath()
    {
        localPaths.Clear();
        if (Node.Get<MeshCollider>() is { } collider)
            localPaths = GetPaths(collider, PathLayer);
    }

    /// <summary>From the vertices along z; a running minimum of exactly 0 starts over, as the level tools expect.</summary>
    public void SetClipLimit()
    {
        if (GetMeshRenderer.Mesh is not { } mesh || mesh.Vertices.Length == 0)
            return;

        float min = mesh.Vertices[0].Z, max = min;
        foreach (var vertex in mesh.Vertices)
        {
            if (min == 0)
                min = max = vertex.Z;
            (min, max) = (MathF.Min(min, vertex.Z), MathF.Max(max, vertex.Z));
        }

        clipLimit = new Vector2(min, max);
    }

    /// <summary>At most one trim lets go for each step of the clip.</summary>
    private void DropPassedPendant(float progress)
    {
        // The side of the normal sets the direction: with limits -1 and 1 and progress 0.25,
        // current is 0.5 for +Z and -0.5 for -Z.
        float p = normalDir.Z < 0 ? 1 - progress : progress;
        current = clipLimit.Y + (clipLimit.X - clipLimit.Y) * Math.Clamp(p, 0, 1);
        // Takes the first trim in list order that is within reach of the plane or already behind
        // it; others that qualify wait for later steps.
        var passed = pendantObjs.FirstOrDefault(pendant =>
            MathF.Abs(pendant.pointZ - current) <= PendantReach || (normalDir.Z > 0 ? pendant.pointZ > current : pendant.pointZ < current));
        if (passed == null)
            return;

        passed.TryRemove(Node.Position, null);
        pendantObjs.Remove(passed);
    }

    private (Vector3 Centre, float Extent) AxisReach()
    {
        var bounds = GetMeshRenderer.LocalBounds;
        return (bounds.Center, bounds.Extents.Z);
    }
}
