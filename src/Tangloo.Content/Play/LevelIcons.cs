namespace Tangloo.Content.Play;

/// <summary>The little pictures of the level strip, one for each icon name a level gives, the same one every time.</summary>
public static class LevelIcons
{
    public const string Address = "Data/LevelIconAtlas";

    private static readonly Sprite[] Pictures = [Icons.YarnBall, Icons.Spool, Icons.Needles, Icons.Basket, Icons.Gift, Icons.Heart, Icons.Star];

    public static SpriteAtlas Make() => new(PictureOf) { Name = "LevelIconAtlas" };

    private static Sprite PictureOf(string iconName)
    {
        int hash = 17;
        foreach (char c in iconName)
            hash = unchecked(hash * 31 + c);
        return Pictures[(hash & int.MaxValue) % Pictures.Length];
    }
}
