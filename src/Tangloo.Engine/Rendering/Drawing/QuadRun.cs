namespace Tangloo.Engine.Rendering;

/// <summary>Consecutive vertices of a batch that one draw call can take.</summary>
public readonly record struct QuadRun(Texture Texture, Rect? Clip, int Start, int Count);
