namespace Tangloo.Game.Collection;

/// <summary>The pictures of the goods: one atlas for each group.</summary>
public sealed class CollectSpriteManager
{
    private bool _isReally;
    private SpriteAtlas? spriteAtlas;
    private SpriteAtlas? spriteAtlas2;

    public static CollectSpriteManager Instance { get; } = new();

    public void Initialized(SpriteAtlas[] atlases)
    {
        (spriteAtlas, spriteAtlas2) = (atlases[0], atlases[1]);
        _isReally = true;
    }

    /// <param name="type">The item's group, its id divided by 1000.</param>
    public Sprite? GetRewardGoodsTextureByType(string name, int type)
    {
        if (!_isReally)
            return null;

        Log.Info($"获取贴图->{name}-->{type}");
        return type switch
        {
            0 => spriteAtlas?.Get(name),
            1 => spriteAtlas2?.Get(name),
            _ => null,
        };
    }
}
