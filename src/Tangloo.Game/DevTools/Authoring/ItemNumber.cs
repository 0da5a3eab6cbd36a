namespace Tangloo.Game.DevTools.Authoring;

/// <summary>A numbered, tappable item; taking it away exposes the items it covers.</summary>
public sealed class ItemNumber : Component, IItemNumber
{
    public int id;
    public int parentId = -1;
    public List<int> childIds = [];

    [NotCopied]
    public ItemNumberCtrl? ctrl;

    [NotCopied]
    public Action<ItemNumber>? onRemovedAction;

    public int Id => id;

    public int ParentId => parentId;

    public T? GetComponent<T>() where T : class => Node.Get<T>();

    public void Initialized(ItemNumberCtrl owner, Action<ItemNumber> onRemoved) => (ctrl, onRemovedAction) = (owner, onRemoved);

    public void OnRemoved() => onRemovedAction?.Invoke(this);

    /// <summary>Takes only this item out; the ones it covers stay covered, by its parent.</summary>
    public void OnlyRemoveTarget()
    {
        onRemovedAction = null;
        ctrl?.PickOut(this);
    }

    /// <summary>Only an exposed item answers a tap.</summary>
    public void SetTappable(bool isTappable)
    {
        if (Node.Get<MeshCollider>() is { } collider)
            collider.Enabled = isTappable;
    }
}
