using System.Runtime.InteropServices;

namespace Tangloo.Engine.Rendering;

/// <summary>Collects vertices and whole meshes into one mesh, which then costs a single draw for each slot.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _slotStarts = [0];

    public int VertexCount => _vertices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(color ?? Color.White);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Makes room ahead for so many more vertices and indices, so the lists grow once and leave no copies behind.</summary>
    public MeshBuilder Reserve(int vertices, int indices)
    {
        var count = _vertices.Count + vertices;
        _vertices.EnsureCapacity(count);
        _normals.EnsureCapacity(count);
        _uvs.EnsureCapacity(count);
        _colors.EnsureCapacity(count);
        _indices.EnsureCapacity(_indices.Count + indices);
        return this;
    }

    /// <summary>Joins vertices that were added row by row; from outside, columns run to the right and rows upwards.</summary>
    public void AddGrid(int first, int columns, int rows)
    {
        var start = _indices.Count;
        CollectionsMarshal.SetCount(_indices, start + GridLength(columns, rows));
        WriteGrid(CollectionsMarshal.AsSpan(_indices)[start..], first, columns, rows);
    }

    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Quaternion? rotation = null, Vector3? scale = null,
        Color? color = null)
    {
        var matrix = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(at);
        return Add(mesh, matrix, color);
    }

    /// <summary>Adds a transformed copy; a colour replaces the mesh's own vertex colours.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 matrix, Color? color = null)
    {
        var first = VertexCount;
        Reserve(mesh.Vertices.Length, mesh.Indices.Length);
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var normal = Directions.Unit(Vector3.TransformNormal(mesh.Normals[i], normalMatrix), Vector3.UnitY);
            AddVertex(Vector3.Transform(mesh.Vertices[i], matrix), normal, mesh.Uvs[i], color ?? mesh.Colors?[i]);
        }

        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
        }

        return this;
    }

    /// <summary>What is added from here on is drawn with the renderer's next material.</summary>
    public MeshBuilder NextSlot()
    {
        _slotStarts.Add(_indices.Count);
        return this;
    }

    public Mesh Build(string name)
    {
        var colors = _colors.TrueForAll(IsWhite) ? null : _colors.ToArray();
        return new Mesh(name, [.. _vertices], [.. _indices], [.. _normals], [.. _uvs], colors) { SlotStarts = [.. _slotStarts] };
    }

    internal static int[] GridIndices(int columns, int rows)
    {
        var indices = new int[GridLength(columns, rows)];
        WriteGrid(indices, 0, columns, rows);
        return indices;
    }

    private static bool IsWhite(Color color) => color.Equals(Color.White);

    private static int GridLength(int columns, int rows) => Math.Max(0, columns - 1) * Math.Max(0, rows - 1) * 6;

    /// <summary>Two triangles for each quad of the grid, straight into place.</summary>
    private static void WriteGrid(Span<int> into, int first, int columns, int rows)
    {
        var at = 0;
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var (low, high) = (first + row * columns + column, first + (row + 1) * columns + column);
                into[at++] = low;
                into[at++] = high;
                into[at++] = high + 1;
                into[at++] = low;
                into[at++] = high + 1;
                into[at++] = low + 1;
            }
        }
    }
}
