namespace Tangloo.Engine.Rendering;

/// <summary>A picture that a camera draws.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, () => new byte[width * height * 4])
{
    /// <summary>Builds what a still shows; none for a picture that a camera on the stage keeps up to date.</summary>
    public Func<Node>? Subject { get; private init; }

    /// <summary>A picture taken once, when first shown, of a detached tree that holds its own camera.</summary>
    public static RenderTexture Still(int width, int height, Func<Node> subject) => new(width, height) { Subject = subject };
}
