/*
 * Turns one sprite into one quad, kept between calls and refilled on each request with the current
 * size, UVs and colour, so a changed property shows the next time the mesh is asked for.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>Draws a sprite in the world, centred on its node, in the node's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    private QuadMesh? _quad;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>
    /// A 200-pixel side at the default 100 pixels per unit is 2 units long; no sprite gives zero.
    /// </summary>
    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3((Sprite?.Size ?? default) / PixelsPerUnit, 0));

    internal override Material DefaultMaterial => QuadMesh.Material;

    internal override Texture? TextureOf(Material material) => Sprite?.Texture;

    internal override Mesh? MeshFor(in Matrix4x4 cameraPose)
    {
        if (Sprite is null)
        {
            return null;
        }

        var half = LocalBounds.Size / 2;
        _quad ??= new QuadMesh(1);
        _quad.Set(0, Vector3.Zero, half * Vector3.UnitX, half * Vector3.UnitY, Sprite.Uv, Color);
        return _quad.Mesh;
    }
}
