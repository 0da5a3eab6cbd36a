using Tangloo.Content.Toys;
using Tangloo.Game.Levels;

namespace Tangloo.Content.Play;

/// <summary>The little pictures of the level strip: each level's own toy, by the toy's id, which is the level's icon name.</summary>
public static class LevelIcons
{
    public const string Address = LevelManager.IconAtlasAddress;

    // Twice the strip's 64 units, so the picture stays sharp on a full-size screen; smaller ones read from its mipmaps.
    private const int Pixels = 128;

    public static SpriteAtlas Make()
    {
        var atlas = ToyPictures.Sized(Pixels);
        atlas.Name = "LevelIconAtlas";
        return atlas;
    }
}
