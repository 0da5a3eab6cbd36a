using System.Runtime.InteropServices;

namespace Tangloo.Desktop.Graphics;

/// <summary>The values of surface.glsl, in the order in which it reads them.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SurfaceValues
{
    public Matrix4x4 Model;
    public Matrix4x4 ViewProjection;
    public Vector4 Color;
    public Vector4 Tiling;
    public Vector4 Cut;

    /// <summary>The camera's position with w = 1, or the direction towards an orthographic one with w = 0.</summary>
    public Vector4 Eye;

    public Vector4 LightSource;
    public Vector4 LightColor;
    public Vector4 Ambient;
    public Vector4 Grade;

    /// <summary>Gloss, glow, and -1 for a mirrored model.</summary>
    public Vector4 Finish;

    /// <summary>The shares of a line between which it shows.</summary>
    public Vector4 Fade;

    /// <summary>Scale and offset of v, and the size of a texel.</summary>
    public Vector4 Picture;
}
