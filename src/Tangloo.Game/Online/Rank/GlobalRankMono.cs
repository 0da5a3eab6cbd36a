namespace Tangloo.Game.Online.Rank;

/// <summary>Rank pictures of the weekly rows: medals, and backgrounds for ranks 1, 2, 3, the others and the player's own.</summary>
public sealed class GlobalRankMono : Component
{
    public Sprite[] rankSprites = [];
    public Sprite[] bgSprite = [];

    public Sprite GetRankSprite(int index) => rankSprites[Math.Clamp(index, 0, rankSprites.Length - 1)];

    public Sprite GetBgSprite(int index) => bgSprite[Math.Clamp(index, 0, bgSprite.Length - 1)];
}
