namespace Tangloo.Game.DevTools.Authoring;

/// <summary>A piece's place in a cover tree, by ids; its depth comes from its name, item_3_2 lying two deep.</summary>
public sealed class KnitBollNode : Component
{
    public int Id;
    public int parentId = -1;
    public int deep = -1;
    public List<int> childIds = [];

    [NotCopied]
    public Action<int>? onRemoveChildAction;

    public void Initialized(int id)
    {
        Id = id;
        deep = Node.Name.Split('_').Length - 1;
    }

    public void SetParentId(int id) => parentId = id;

    public void AddChildId(int id)
    {
        if (!childIds.Contains(id))
            childIds.Add(id);
    }

    public void DeleteSelf()
    {
        foreach (var childId in childIds)
            onRemoveChildAction?.Invoke(childId);
    }

    public void OnRemove(int childId) => onRemoveChildAction?.Invoke(childId);
}
