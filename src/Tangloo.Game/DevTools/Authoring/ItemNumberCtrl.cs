/*
 * Runs a cover tree of tappable items. Initialized registers the items by id, gathers the ones
 * with parent id -1 as roots and turns tapping off; GameStart then lets the roots be tapped, so it
 * has to come second. After that an item leaves in one of two ways: OnRemoved exposes the children
 * of a root, while PickOut hands them to the item's parent.
 */
namespace Tangloo.Game.DevTools.Authoring;

/// <summary>A tree of numbered items in which only the roots can be tapped, and taking a root away exposes its children.</summary>
public sealed class ItemNumberCtrl : Component
{
    [NotCopied]
    public Dictionary<int, ItemNumber> dict = [];

    [NotCopied]
    public List<ItemNumber> roots = [];

    public void Initialized()
    {
        foreach (var item in Node.GetAllInChildren<ItemNumber>())
        {
            dict[item.id] = item;
            if (item.parentId == -1)
                roots.Add(item);
            item.Initialized(this, OnRemoved);
            item.SetTappable(false);
        }
    }

    public void GameStart()
    {
        foreach (var item in roots)
            item.SetTappable(true);
    }

    public void OnShowNewNumber(List<ItemNumber> items)
    {
        foreach (var item in items)
            item.SetTappable(true);
    }

    public void OnRemoved(ItemNumber item)
    {
        ParentOf(item)?.childIds.Remove(item.id);
        if (!roots.Remove(item))
            return;

        // Child ids with no entry in the dictionary are skipped, so children already gone are not
        // exposed again.
        var exposed = Registered(item.childIds);
        foreach (var child in exposed)
        {
            child.parentId = -1;
            roots.Add(child);
        }

        OnShowNewNumber(exposed);
        dict.Remove(item.id);
    }

    /// <summary>The item leaves the tree; what it covered is covered by its parent now, or exposed when it had none.</summary>
    public void PickOut(ItemNumber item)
    {
        dict.Remove(item.id);
        var parent = item.parentId == -1 ? null : ParentOf(item);
        parent?.childIds.Remove(item.id);
        roots.Remove(item);
        foreach (var child in Registered(item.childIds))
        {
            // If 1 covers 2 and 2 covers 3, picking out 2 leaves 3 under 1, still covered.
            if (parent != null)
            {
                child.parentId = parent.id;
                parent.childIds.Add(child.id);
                continue;
            }

            child.parentId = -1;
            roots.Add(child);
            // SetTappable only switches a collider that exists, so a newly exposed child without
            // one gets it first.
            if (child.Node.Get<MeshCollider>() == null)
            {
                Log.Error("没有碰撞体 " + child.Node.Path);
                child.Node.Add(new MeshCollider { Mesh = child.Node.Get<MeshRenderer>()?.Mesh });
            }

            child.SetTappable(true);
        }
    }

    /// <summary>
    /// Searches the child id lists rather than reading parentId, so it finds only a parent still
    /// registered.
    /// </summary>
    private ItemNumber? ParentOf(ItemNumber item) => dict.Values.FirstOrDefault(other => other.childIds.Contains(item.id));

    private List<ItemNumber> Registered(List<int> ids) => [.. ids.Where(dict.ContainsKey).Select(id => dict[id])];
}
