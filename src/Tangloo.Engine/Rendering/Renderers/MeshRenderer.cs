/*
 * Hands every camera the same mesh without regard to its pose; without a mesh, the bounds are
 * default and nothing is drawn.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>Draws a mesh where its node is.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Material Plain = new("Plain", ShaderKind.Lit);

    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal override Material DefaultMaterial => Plain;

    internal override Mesh? MeshFor(in Matrix4x4 cameraPose) => Mesh;
}
