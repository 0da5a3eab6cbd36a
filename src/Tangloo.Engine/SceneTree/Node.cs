namespace Tangloo.Engine.SceneTree;

/// <summary>
/// A named place in the scene tree that carries components. A new node is detached and runs no hook until it joins the
/// <see cref="Stage"/>, so a detached tree serves as a template.
/// </summary>
public partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> _children = [];
    private bool _isDying;

    public string Name { get; set; } = name;
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public int ChildCount => _children.Count;
    public Node Root => Parent?.Root ?? this;
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>On the stage, and active together with all its parents.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsOnStage => Root.IsStageRoot;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    internal bool IsStageRoot { get; set; }
    internal bool IsPersistent { get; private set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Attaches a child with its local pose as it is.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string childName) => AddChild(new Node(childName));

    /// <summary>With no parent, a node that is on the stage stays there as a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        bool staysOnStage = parent == null && IsOnStage;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (staysOnStage)
            Stage.Link(this);

        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child at a path such as "Box/Lid", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>For a child that the template must have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}");

    /// <summary>This node and all below it, depth first. Only the children's own switches count, not this node's.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        CollectSubtree(nodes, includeInactive);
        return nodes;
    }

    /// <summary>A deep copy named "…(Clone)", under the parent or else as a root of the stage.</summary>
    public Node Clone(Node? parent = null, bool keepWorldPose = false)
    {
        var copy = CloneDetached();
        if (keepWorldPose)
            (copy.Position, copy.Rotation, copy.WorldScale) = (Position, Rotation, WorldScale);
        return copy.Enter(parent, keepWorldPose);
    }

    public Node Clone(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = CloneDetached();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent == null ? rotation : parent.Rotation.Inverted * rotation;
        return copy.Enter(parent, keepWorldPose: false);
    }

    /// <summary>A deep copy that runs no hook until it is attached.</summary>
    public Node CloneDetached()
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += "(Clone)";
        return copy;
    }

    /// <summary>Makes this a root of the stage that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsPersistent = true;
        Stage.Add(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public sealed override void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        RefreshActivity();
        var nodes = Subtree();
        foreach (var node in nodes)
            node.DestroyComponents();
        foreach (var node in nodes)
            (node._isDying, node.IsAlive) = (true, false);
        Unlink();
    }

    public override string ToString() => Path;

    internal virtual Node CopyBare() => CopyBareTo(new Node(Name));

    /// <summary>Flips the switches of the tree and lists the components whose hooks are due.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        if (!IsActivityStale())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.UpdateActivity(affected);
    }

    private protected T CopyBareTo<T>(T copy) where T : Node
    {
        (copy.Layer, copy.ActiveSelf) = (Layer, ActiveSelf);
        (copy._localPosition, copy.LocalRotation, copy.LocalScale) = (_localPosition, LocalRotation, LocalScale);
        return copy;
    }

    private protected virtual void OnParentChanged() => InvalidatePose();

    private Node Enter(Node? parent, bool keepWorldPose)
    {
        if (parent == null)
            return Stage.Add(this);

        SetParent(parent, keepWorldPose);
        return this;
    }

    private bool IsActivityStale() => ActiveInHierarchy != (ActiveSelf && !_isDying && (Parent?.ActiveInHierarchy ?? IsStageRoot));

    private void RefreshActivity()
    {
        if (!IsActivityStale())
            return;

        var affected = new List<Component>();
        UpdateActivity(affected);
        affected.ForEach(Lifecycle.Refresh);
    }

    private void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Stage.Unlink(this);
    }

    private void CollectSubtree(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectSubtree(nodes, includeInactive);
        }
    }
}
