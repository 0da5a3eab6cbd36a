/*
 * Turns renderers and lights into sorted lists of draw items for one camera. Both public ways in,
 * Gather for the active scene and GatherStill for a detached tree, end in the private Gather,
 * which refills the lists through Add and then sorts them. LightOn answers from the lights of that
 * same gathering, so it belongs between a gathering and Clear.
 */
using System.Runtime.InteropServices;

namespace Tangloo.Engine.Rendering;

/// <summary>What one camera sees: solid things from front to back, then see-through ones back to front.</summary>
public sealed class CameraView
{
    private readonly List<DrawItem> _solid = [];
    private readonly List<DrawItem> _seeThrough = [];
    /// <summary>
    /// This is the very list that was handed to Gather, so Clear puts a new one in its place
    /// instead of emptying it.
    /// </summary>
    private List<Light> _lights = [];

    public Camera Camera { get; private set; } = null!;
    public Vector4 Grade { get; private set; }
    /// <summary>
    /// The span looks straight into the list, so it must not be held across the next gathering or
    /// Clear.
    /// </summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(_solid);
    public ReadOnlySpan<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    public void Gather(Camera camera) => Gather(camera, Renderer.Active, Light.Active, GradeVolume.For(camera));

    /// <summary>Gathers a detached tree, as the camera within it sees it.</summary>
    public void GatherStill(Node root, RenderTexture target)
    {
        var camera = Shown<Camera>(root).FirstOrDefault() ?? throw new InvalidOperationException($"{root.Name} holds no camera.");
        camera.Target = target;
        Gather(camera, [.. Shown<Renderer>(root)], [.. Shown<Light>(root)], Vector4.One);
    }

    /// <summary>Lets go of what was gathered, so that a detached tree drawn once is not kept until the next gathering.</summary>
    public void Clear()
    {
        _solid.Clear();
        _seeThrough.Clear();
        (Camera, _lights) = (null!, []);
    }

    /// <summary>The direction towards the light on a layer, and its colour.</summary>
    public (Vector3 Source, Vector3 Color) LightOn(int layer)
    {
        Light? best = null;
        foreach (var light in _lights)
        {
            // The comparison is strict: of intensities 0.5, 0.8 and 0.8 the first 0.8 wins, and a
            // light of intensity 0 is never chosen.
            if ((light.LayerMask & (1 << layer)) != 0 && light.Intensity > (best?.Intensity ?? 0))
            {
                best = light;
            }
        }

        // Without a light the default source turns with the camera. A light shines along its own
        // +Z, so the way towards it is -Z.
        return best is null
            ? (Vector3.Transform(Light.DefaultSource, Camera.Node.Rotation), Vector3.One)
            : (Vector3.Transform(-Vector3.UnitZ, best.Node.Rotation), best.Color.ToVector().AsVector3() * best.Intensity);
    }

    private static IEnumerable<T> Shown<T>(Node node)
        where T : Component
    {
        // An inactive child hides its whole subtree, while a disabled component hides only itself.
        // A node comes before its children, which decides the camera GatherStill takes.
        var below = node.Children.Where(child => child.ActiveSelf).SelectMany(Shown<T>);
        return node.Get<T>() is { Enabled: true } own ? below.Prepend(own) : below;
    }

    private void Gather(Camera camera, List<Renderer> renderers, List<Light> lights, Vector4 grade)
    {
        (Camera, _lights, Grade) = (camera, lights, grade);
        _solid.Clear();
        _seeThrough.Clear();
        var (pose, view) = (camera.Pose, camera.View);
        foreach (var renderer in renderers)
        {
            if (camera.Sees(renderer.Node.Layer) && renderer.MeshFor(pose) is { Indices.Length: > 0 } mesh)
            {
                Add(renderer, mesh, view);
            }
        }

        _solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        // The depths are swapped to sort far before near within one sorting order: (order 0, depth
        // 5), (0, 9), (1, 20) are drawn as 9, 5, 20.
        _seeThrough.Sort(static (a, b) => (a.Renderer.SortingOrder, b.Depth).CompareTo((b.Renderer.SortingOrder, a.Depth)));
    }

    private void Add(Renderer renderer, Mesh mesh, in Matrix4x4 view)
    {
        var matrix = renderer.Matrix;
        // The box is in view space, where Z grows away from the camera; its centre gives all slots
        // of the mesh one depth.
        var box = mesh.Bounds.Transformed(matrix * view);
        if (!InView(box))
        {
            return;
        }

        var materials = renderer.SharedMaterials;
        for (var slot = 0; slot < mesh.SlotStarts.Length; slot++)
        {
            // Slots beyond the last material reuse it: three slots with two materials take 0, 1,
            // 1. An empty entry falls to the default.
            var material = materials.Length > 0 ? materials[Math.Min(slot, materials.Length - 1)] : null;
            var item = new DrawItem(renderer, mesh, slot, material ?? renderer.DefaultMaterial, matrix, box.Center.Z);
            if (item.Color.W > 0 && item.Cut is not { W: float.NegativeInfinity })
            {
                (item.IsSeeThrough ? _seeThrough : _solid).Add(item);
            }
        }
    }

    private bool InView(Bounds box)
    {
        // The sides are tested at the box's far end, where a perspective view is widest, so a box
        // near the edge may be kept though it is out of sight.
        var half = Camera.HalfViewAt(box.Max.Z);
        return box.Max.Z > Camera.Near && box.Min.Z < Camera.Far && box.Size != Vector3.Zero
            && box.Min.X < half.X && box.Max.X > -half.X && box.Min.Y < half.Y && box.Max.Y > -half.Y;
    }
}
