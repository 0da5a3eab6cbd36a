namespace Tangloo.Engine.Rendering;

/// <summary>What the renderer did in the last frame that it drew.</summary>
public readonly record struct RenderStats(int DrawCalls, int ShaderChanges, int Triangles, int Vertices)
{
    /// <summary>None until a frame has been drawn, and so always none without a window.</summary>
    public static RenderStats? Last { get; set; }
}
