namespace Tangloo.Engine.Rendering;

public static class MeshNames
{
    /// <summary>
    /// The same triangles under another name, sharing the vertex arrays: level files find pieces by mesh name, so
    /// two pieces of one shape need two names.
    /// </summary>
    public static Mesh Named(this Mesh mesh, string name) =>
        new(name, mesh.Vertices, mesh.Indices, mesh.Normals, mesh.Uvs, mesh.Colors) { SlotStarts = mesh.SlotStarts };
}
