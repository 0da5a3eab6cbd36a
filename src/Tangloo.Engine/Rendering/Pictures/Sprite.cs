namespace Tangloo.Engine.Rendering;

/// <summary>A rectangle of a texture, in pixels from its top left corner.</summary>
public sealed class Sprite(Texture texture, Rect rect) : Asset
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Texture Texture { get; } = texture;
    public Rect Rect { get; } = rect;

    /// <summary>The margins that keep their size when the sprite is stretched: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => new(Rect.Width, Rect.Height);

    public Rect Uv =>
        new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}
