namespace Tangloo.Engine.UI;

/// <summary>All that decides a text's pixels; the density is pixels of the picture to one of the layout.</summary>
internal readonly record struct TextLook(
    TextBlock Block, Color Color, Color OutlineColor, float OutlineWidth, Color ShadowColor, Vector2 ShadowOffset, float Density);
