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

    public void AddTriangle(int a, int b, int c) => _indices.AddRange([a, b, c]);

    /// <summary>Joins vertices that were added row by row; from outside, columns run to the right and rows upwards.</summary>
    public void AddGrid(int first, int columns, int rows)
    {
        foreach (var index in GridIndices(columns, rows))
        {
            _indices.Add(first + index);
        }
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
        var colors = _colors.TrueForAll(color => color.Equals(Color.White)) ? null : _colors.ToArray();
        return new Mesh(name, [.. _vertices], [.. _indices], [.. _normals], [.. _uvs], colors) { SlotStarts = [.. _slotStarts] };
    }

    internal static int[] GridIndices(int columns, int rows)
    {
        var indices = new List<int>();
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var (low, high) = (row * columns + column, (row + 1) * columns + column);
                indices.AddRange([low, high, high + 1, low, high + 1, low + 1]);
            }
        }

        return [.. indices];
    }
}
