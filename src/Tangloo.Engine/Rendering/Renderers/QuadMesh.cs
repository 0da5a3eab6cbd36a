/*
 * Holds room for a fixed number of quads, four vertices each, with triangles laid down once. Set
 * rewrites a single quad's corners, UVs and colour; quads not set keep their old contents, so the
 * caller must clear them.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>A mesh of separate rectangles that are placed anew each frame.</summary>
internal sealed class QuadMesh(int capacity)
{
    public static Material Material { get; } = new("Sprite", ShaderKind.Unlit) { Transparent = true, DoubleSided = true };

    public Mesh Mesh { get; } = new(
        "Quads",
        new Vector3[capacity * 4],
        [.. Enumerable.Range(0, capacity).SelectMany(quad => MeshBuilder.GridIndices(2, 2).Select(index => quad * 4 + index))],
        colors: new Color[capacity * 4]);

    /// <summary>
    /// The index must lie from 0 to capacity - 1.
    /// </summary>
    public void Set(int quad, Vector3 centre, Vector3 halfRight, Vector3 halfUp, Rect uv, Color color)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2, corner / 2);
            Mesh.Vertices[quad * 4 + corner] = centre + halfRight * (x * 2 - 1) + halfUp * (y * 2 - 1);
            // V runs down from the top, so the upper corners, where y is 1, take uv.Y itself.
            Mesh.Uvs[quad * 4 + corner] = new Vector2(uv.X + uv.Width * x, uv.Y + uv.Height * (1 - y));
            Mesh.Colors![quad * 4 + corner] = color;
        }

        Mesh.MarkChanged();
    }
}
