/*
 * Pairs a mesh slot with its material and works out its values on each read, asking the renderer's
 * block before the material. CameraView uses the colour and the cut to drop or sort items.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>One slot of one mesh, ready to be drawn.</summary>
public readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, int Slot, Material Material, Matrix4x4 Matrix, float Depth)
{
    public Texture? Texture => Renderer.TextureOf(Material);

    /// <summary>
    /// The fallback is reached only if neither block nor material has ColorName, so a block's
    /// _Color does not override a material's _BaseColor.
    /// </summary>
    public Vector4 Color => Value(Material.ColorName, Value(ShaderProperty.Color, Vector4.One));

    public bool IsSeeThrough => Material.Transparent || Material.Shader == ShaderKind.Glass || Color.W < 1;

    /// <summary>The plane, in the mesh's space, beyond which nothing is drawn: normal in xyz, distance in w.</summary>
    public Vector4? Cut
    {
        get
        {
            if (Value(ShaderProperty.UseClip, Vector4.One).X == 0)
            {
                return null;
            }

            var rate = Value(ShaderProperty.ClipRate).X;
            var axis = (rate > 0 ? Value(ShaderProperty.ClipAxis, Vector4.UnitY) : Value(ShaderProperty.ClipNormal)).AsVector3();
            var middle = Vector3.Dot(Mesh.Bounds.Center, axis);
            var reach = Vector3.Dot(Mesh.Bounds.Extents, Vector3.Abs(axis));
            // The box spans middle ± reach along the axis. With middle 0 and reach 1, a rate of
            // 0.25 puts the plane at 0.5, and a rate of 1 at -1.
            var distance = rate > 0 ? middle + reach * (1 - 2 * rate) : Value(ShaderProperty.Clip, new Vector4(float.MaxValue)).X;
            if (reach == 0 || distance >= middle + reach)
            {
                return null;
            }

            // Negative infinity marks a mesh that is cut away entirely, which CameraView leaves
            // out.
            return new Vector4(axis, distance <= middle - reach ? float.NegativeInfinity : distance);
        }
    }

    public Vector4 Value(string name, Vector4 fallback = default) =>
        (Renderer.Block is { } block && block.TryGet(name, out var value)) || Material.TryGet(name, out value) ? value : fallback;
}
