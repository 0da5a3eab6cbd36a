/*
 * Wraps the ordered list of art cards so that callers can count, index and search it; Find gives
 * null when nothing matches.
 */
namespace Tangloo.Game.Collection;

/// <summary>The art cards in display order.</summary>
public sealed class ArtItemData
{
    public const string Address = "Data/ArtItemData";

    public List<ArtCollectionItem> artCollectionItems = [];

    public int Count => artCollectionItems.Count;

    public ArtCollectionItem this[int index] => artCollectionItems[index];

    public ArtCollectionItem? Find(Predicate<ArtCollectionItem> match) => artCollectionItems.Find(match);
}
