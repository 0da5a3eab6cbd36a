namespace Tangloo.Engine.Rendering;

/// <summary>Triangles in an object's own space. Seen from outside, a triangle's corners run clockwise.</summary>
public sealed class Mesh : Asset
{
    private Bounds? _bounds;

    /// <summary>Makes a mesh; without <paramref name="normals"/> it gets smooth ones.</summary>
    public Mesh(string name, Vector3[] vertices, int[] indices, Vector3[]? normals = null, Vector2[]? uvs = null,
        Color[]? colors = null)
    {
        Name = name;
        Vertices = vertices;
        Indices = indices;
        Normals = normals ?? new Vector3[vertices.Length];
        Uvs = uvs ?? new Vector2[vertices.Length];
        Colors = colors;
        if (normals is null)
        {
            SmoothNormals();
        }
    }

    public Vector3[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3[] Normals { get; }

    /// <summary>Texture coordinates; knit and yarn materials count them in stitches (columns, rows).</summary>
    public Vector2[] Uvs { get; }

    public Color[]? Colors { get; }

    /// <summary>Where in <see cref="Indices"/> each material slot begins.</summary>
    public int[] SlotStarts { get; init; } = [0];

    /// <summary>Grows with every <see cref="MarkChanged"/>, so that copies of the data know when they are stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Bounds.Around(Vertices);

    public (int Start, int Count) Slot(int slot)
    {
        var end = slot + 1 < SlotStarts.Length ? SlotStarts[slot + 1] : Indices.Length;
        return (SlotStarts[slot], end - SlotStarts[slot]);
    }

    /// <summary>Call after writing into the vertex arrays.</summary>
    public void MarkChanged()
    {
        _bounds = null;
        Version++;
    }

    public void SmoothNormals()
    {
        Array.Clear(Normals);
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            Normals[a] += face;
            Normals[b] += face;
            Normals[c] += face;
        }

        for (var i = 0; i < Normals.Length; i++)
        {
            Normals[i] = Directions.Unit(Normals[i], Vector3.UnitY);
        }
    }
}
