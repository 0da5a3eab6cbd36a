namespace Tangloo.Game.Collection;

/// <summary>One art card: its id, its name once unlocked, and its picture in colour and in grey.</summary>
public sealed class ArtCollectionItem
{
    public int id;
    public string name = "";
    public Sprite? targetSprite;
    public Sprite? graySprite;
}
