namespace Tangloo.Engine.Rendering;

/// <summary>The names of the values that the shaders read.</summary>
public static class ShaderProperty
{
    public const string BaseColor = "_BaseColor";

    /// <summary>The tint of a line; other shaders read it when there is no base colour.</summary>
    public const string Color = "_Color";

    /// <summary>UV scale in xy and UV offset in zw.</summary>
    public const string TilingOffset = "Tiling_Offset";

    /// <summary>From 0 (matt) to 1 (polished).</summary>
    public const string Gloss = "_Gloss";

    /// <summary>From 0 (lit by the lights) to 1 (shining by itself).</summary>
    public const string Glow = "_Glow";

    /// <summary>The share of the mesh that is cut away, from the far end of <see cref="ClipAxis"/>.</summary>
    public const string ClipRate = "_ClipRate";

    /// <summary>A direction in the mesh's space; up unless set.</summary>
    public const string ClipAxis = "_ClipAxis";

    /// <summary>Whatever lies further than this along <see cref="ClipNormal"/> is cut away.</summary>
    public const string Clip = "_Clip";
    public const string ClipNormal = "_ClipObjNormal";

    /// <summary>Set beside <see cref="Clip"/> by the yarn effects; the cut reads only the plane.</summary>
    public const string ClipMax = "_ClipMax";

    /// <summary>0 switches both kinds of cutting off.</summary>
    public const string UseClip = "_UseMyClip";

    /// <summary>The share of a line that shows, from its start or, with <see cref="IsReverse"/>, from its end.</summary>
    public const string FadeFactor = "_FadeFactor";
    public const string IsReverse = "_IsReverse";
}
