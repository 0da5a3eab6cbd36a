namespace Tangloo.Engine.SceneTree;

// Adding and finding components. The type looked for may be an interface.
public partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active node of the stage the creation hook runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Lifecycle.Refresh(component);
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>For a component that the template must have, here or on the child at <paramref name="path"/>.</summary>
    public T Require<T>(string? path = null) where T : class =>
        (path == null ? this : Child(path)).Get<T>()
        ?? throw new InvalidOperationException($"{Path}/{path} has no {typeof(T).Name}");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first here or below, depth first. Only the children's own switches count, not this node's.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    internal void Remove(Component component) => _components.Remove(component);

    private void DestroyComponents()
    {
        foreach (var component in _components.ToArray())
            component.DestroyNow();
    }
}
