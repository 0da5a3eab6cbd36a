namespace Tangloo.Engine.Rendering;

/// <summary>A shader with its values. A colour whose alpha is below 1 makes the surface see-through.</summary>
public sealed class Material : PropertyBlock
{
    public Material(string name, ShaderKind shader, Color? color = null)
    {
        Name = name;
        Shader = shader;
        Color = color ?? Color.White;
        SetVector(ShaderProperty.TilingOffset, new Vector4(1, 1, 0, 0));
    }

    /// <summary>Makes an independent copy.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        Texture = source.Texture;
        Transparent = source.Transparent;
        DoubleSided = source.DoubleSided;
        CopyFrom(source);
    }

    public ShaderKind Shader { get; set; }

    /// <summary>Multiplies the colour. On knit and yarn it dyes them, with one texel for each stitch.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Blends even when the colour is opaque, for the sake of the texture's or the vertices' alpha.</summary>
    public bool Transparent { get; set; }

    public bool DoubleSided { get; set; }

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public float Gloss
    {
        get => GetFloat(ShaderProperty.Gloss);
        set => SetFloat(ShaderProperty.Gloss, value);
    }

    public float Glow
    {
        get => GetFloat(ShaderProperty.Glow);
        set => SetFloat(ShaderProperty.Glow, value);
    }

    internal string ColorName => Shader == ShaderKind.Line ? ShaderProperty.Color : ShaderProperty.BaseColor;
}
