/*
 * Keeps a mesh's vertices and triangle order on the graphics card and draws ranges of them. The
 * constructor fixes the triangle order once, either as a 16-bit index buffer or as a list of
 * corners for larger meshes. Draw uploads the vertices whenever the mesh's version differs from
 * the last one written.
 */
using System.Buffers;
using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop.Graphics;

/// <summary>A mesh on the graphics card, with its triangles turned the way OpenGL expects.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Float counts for position, uv, normal and colour; they must match the field order of Vertex.
    /// </summary>
    private readonly VertexBuffer _vertices = new(3, 2, 3, 4);
    private readonly uint _indices;

    /// <summary>Indices have 16 bits, so a larger mesh is stored corner by corner.</summary>
    private readonly int[]? _corners;

    private readonly int _indexBytes;
    /// <summary>
    /// Starts at -1 so that a mesh with a version from 0 up is uploaded at its first draw.
    /// </summary>
    private int _version = -1;

    public GpuMesh(Mesh mesh)
    {
        if (mesh.Vertices.Length > ushort.MaxValue)
        {
            // Cloned because Turn swaps in place and would otherwise reorder the mesh's own
            // indices.
            _corners = (int[])mesh.Indices.Clone();
            Turn<int>(_corners);
            return;
        }

        var count = mesh.Indices.Length;
        // A rented array may be longer than asked for, so count, not its length, bounds each later
        // step.
        var indices = ArrayPool<ushort>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            indices[i] = (ushort)mesh.Indices[i];
        }

        Turn(indices.AsSpan(0, count));
        // OpenGL records an element buffer in the vertex array bound at the time, so this comes
        // before the load.
        _vertices.Bind();
        fixed (ushort* data = indices)
        {
            _indices = Rlgl.LoadVertexBufferElement(data, count * sizeof(ushort), false);
        }

        _indexBytes = count * sizeof(ushort);

        ArrayPool<ushort>.Shared.Return(indices);
    }

    public long Bytes => _vertices.Bytes + _indexBytes;

    /// <summary>
    /// The range counts indices in both cases, as the corner list stores one vertex per index.
    /// </summary>
    public void Draw(Mesh mesh, int start, int count)
    {
        if (_version != mesh.Version)
        {
            Upload(mesh);
        }

        _vertices.Bind();
        if (_corners is null)
        {
            Rlgl.DrawVertexArrayElements(start, count, null);
        }
        else
        {
            Rlgl.DrawVertexArray(start, count);
        }
    }

    public void Dispose()
    {
        _vertices.Dispose();
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private void Upload(Mesh mesh)
    {
        // With 70,000 vertices and 300,000 indices, 300,000 vertices are written, shared ones
        // repeated.
        var count = _corners?.Length ?? mesh.Vertices.Length;
        var vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            var source = _corners?[i] ?? i;
            var color = mesh.Colors?[source] ?? Color.White;
            vertices[i] = new Vertex(mesh.Vertices[source], mesh.Uvs[source], mesh.Normals[source], color);
        }

        _vertices.Write<Vertex>(vertices.AsSpan(0, count));
        ArrayPool<Vertex>.Shared.Return(vertices);
        // Set only after the write, so an upload that throws is tried again at the next draw.
        _version = mesh.Version;
    }

    /// <summary>Swaps two corners of each triangle, as OpenGL sees the front the other way round.</summary>
    private static void Turn<T>(Span<T> triangles)
    {
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector3 Normal, Color Color);
}
