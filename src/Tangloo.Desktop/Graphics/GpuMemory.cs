namespace Tangloo.Desktop.Graphics;

/// <summary>
/// What the drawn assets hold: their copies on the graphics card, and the meshes' own arrays in memory beside them.
/// </summary>
public sealed record GpuMemory(int Meshes, long MeshBytes, long MeshArrayBytes, int Textures, long TextureBytes)
{
    /// <summary>The largest kinds of texture on the card: size, kind and name, with how many there are and what they hold.</summary>
    public IReadOnlyList<(string Kind, int Count, long Bytes)> LargestKinds { get; private init; } = [];

    internal static GpuMemory Of(Gpu gpu)
    {
        long meshBytes = 0, arrays = 0, textureBytes = 0;
        var kinds = new Dictionary<string, (int Count, long Bytes)>();
        foreach (var (mesh, copy) in gpu.Meshes.Live)
        {
            meshBytes += copy.Bytes;
            arrays += ArrayBytes(mesh);
        }

        foreach (var (texture, copy) in gpu.Textures.Live)
        {
            textureBytes += copy.Bytes;
            var kind = $"{copy.Size} {(texture is RenderTexture ? "target" : "painted")} {texture.Name}";
            var (count, bytes) = kinds.GetValueOrDefault(kind);
            kinds[kind] = (count + 1, bytes + copy.Bytes);
        }

        return new GpuMemory(gpu.Meshes.Count, meshBytes, arrays, gpu.Textures.Count, textureBytes)
        {
            LargestKinds = [.. kinds.OrderByDescending(kind => kind.Value.Bytes).Take(12).Select(kind => (kind.Key, kind.Value.Count, kind.Value.Bytes))],
        };
    }

    private static long ArrayBytes(Mesh mesh) =>
        (long)mesh.Vertices.Length * (12 + 12 + 8 + (mesh.Colors is null ? 0 : 16)) + (long)mesh.Indices.Length * 4;
}
