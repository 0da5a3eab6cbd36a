namespace Tangloo.Content.Toys;

/// <summary>A toy knitted as one mesh, with its materials and the scale that fits it to a size.</summary>
internal sealed record KnitModel(Mesh Mesh, Material[] Materials, float Scale);
