namespace Tangloo.Game.Shell;

/// <summary>
/// A framework module with one instance: the one in the scene, or else one made on first use that outlives scene loads.
/// </summary>
public abstract class ManagerBase<T> : Component where T : ManagerBase<T>, new()
{
    private static T? _instance;

    public static T Instance => Persistent.Instance(ref _instance);

    public abstract Task Init();

    public TSub CreateSubController<TSub>() where TSub : Component, new() => Node.AddChild(typeof(TSub).Name).Add<TSub>();
}
