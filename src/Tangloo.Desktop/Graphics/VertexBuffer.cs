/*
 * Uploads vertices into a GL buffer and describes their layout to a vertex array. Write leaves
 * that array bound, so a draw call can follow directly.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop.Graphics;

/// <summary>Vertices made of floats on the graphics card, in a buffer that grows as needed.</summary>
internal sealed unsafe class VertexBuffer(params int[] attributeSizes) : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    public int Bytes => _capacity;

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Write<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        Bind();
        var bytes = vertices.Length * sizeof(T);
        // At least doubling keeps reallocations rare: with 1000 bytes held, 1200 needed makes
        // 2000. Old contents are lost, which is harmless as Write starts again from offset 0.
        if (bytes > _capacity)
        {
            Allocate(Math.Max(bytes, _capacity * 2), sizeof(T));
        }

        fixed (T* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, data, bytes, 0);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_array);
    }

    /// <summary>
    /// The stride is set only here, so one instance should be written with a single vertex type.
    /// </summary>
    private void Allocate(int bytes, int stride)
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        (_buffer, _capacity) = (Rlgl.LoadVertexBuffer(null, bytes, true), bytes);
        var offset = 0;
        for (var attribute = 0u; attribute < attributeSizes.Length; attribute++)
        {
            // An attribute remembers the buffer bound when it is set, so a new buffer needs all of
            // them again. Sizes 2, 2, 4 give offsets 0, 8, 16.
            Rlgl.SetVertexAttribute(attribute, attributeSizes[attribute], Rlgl.FLOAT, false, stride, offset);
            Rlgl.EnableVertexAttribute(attribute);
            offset += attributeSizes[attribute] * sizeof(float);
        }
    }
}
