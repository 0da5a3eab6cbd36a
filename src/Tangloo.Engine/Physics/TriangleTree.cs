using System.Runtime.CompilerServices;

namespace Tangloo.Engine.Physics;

/// <summary>Faces sorted into nested boxes, so that a ray or a volume visits only the few near it.</summary>
public sealed class TriangleTree
{
    private const int LeafSize = 6;
    private const float Margin = 1e-4f;
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    private readonly Triangle[] _faces;

    /// <summary>Each face's place among those the tree was made of: of faces met equally far, the first one counts.</summary>
    private readonly int[] _ids;

    private readonly List<Branch> _branches = [];

    public TriangleTree(IReadOnlyList<Triangle> faces)
    {
        _ids = [.. Enumerable.Range(0, faces.Count)];
        Grow(faces, 0, faces.Count, new float[faces.Count]);
        _faces = Array.ConvertAll(_ids, id => faces[id]);
    }

    /// <summary>A mesh's tree, built on first use and shared by all its colliders.</summary>
    internal static TriangleTree Of(Mesh mesh) => Trees.GetValue(mesh, static key => new TriangleTree(FacesOf(key)));

    /// <summary>Shortens <paramref name="distance"/> to the nearest face on the ray, if there is one within it.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        var slope = Extent.Slope(direction);
        var nearest = -1;
        for (var at = 0; at < _branches.Count;)
        {
            var branch = _branches[at];
            var crossed = branch.Extent.IsCrossed(origin, slope, distance, out _);
            for (var i = branch.First; crossed && i < branch.First + branch.Count; i++)
            {
                if (_faces[i].Cast(origin, direction, out var reach) && (reach < distance || reach == distance && (nearest < 0 || _ids[i] < _ids[nearest])))
                {
                    (nearest, distance) = (i, reach);
                }
            }

            at = crossed ? at + 1 : branch.Next;
        }

        normal = nearest < 0 ? default : _faces[nearest].Normal;
        return nearest >= 0;
    }

    internal bool Touches(in PlacedHull volume)
    {
        var extent = volume.Extent;
        foreach (var face in _faces)
        {
            if (face.Extent.Touches(extent) && volume.Touches(face))
            {
                return true;
            }
        }

        return false;
    }

    internal static Triangle[] FacesOf(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var faces = new Triangle[indices.Length / 3];
        for (var i = 0; i < faces.Length; i++)
        {
            faces[i] = new Triangle(vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);
        }

        return faces;
    }

    private void Grow(IReadOnlyList<Triangle> faces, int first, int count, float[] keys)
    {
        var ids = _ids.AsSpan(first, count);
        var extent = Extent.Empty;
        foreach (var id in ids)
        {
            extent = extent.Including(faces[id].Extent);
        }

        var index = _branches.Count;
        _branches.Add(default);
        if (count > LeafSize)
        {
            var size = extent.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (var i = 0; i < count; i++)
            {
                keys[i] = faces[ids[i]].Centre[axis];
            }

            keys.AsSpan(0, count).Sort(ids);
            Grow(faces, first, count / 2, keys);
            Grow(faces, first + count / 2, count - count / 2, keys);
        }

        _branches[index] = new Branch(extent.Grown(Margin), first, count > LeafSize ? 0 : count, _branches.Count);
    }

    /// <summary>Branches lie in walking order; <c>Next</c> skips everything inside this one.</summary>
    private readonly record struct Branch(Extent Extent, int First, int Count, int Next);
}
