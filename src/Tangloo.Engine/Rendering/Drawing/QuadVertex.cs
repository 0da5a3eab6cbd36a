namespace Tangloo.Engine.Rendering;

/// <summary>A corner in screen pixels (y up), with its place in the texture (v down) and a straight-alpha colour.</summary>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, Color Color);
