/*
 * OnCreate decides which instance stays: the first to run it takes the static slot and keeps its
 * whole root node across scene loads, while a later one returns with _enabled still false. The
 * getter searches, then spawns, only when no live instance is held.
 */
namespace Tangloo.Game.Shell;

/// <summary>Keeps the first instance across scene loads; any later one destroys its own object.</summary>
public abstract class VornelPersistentSingleton<T> : Component where T : VornelPersistentSingleton<T>, new()
{
    private static T? _instance;

    protected bool _enabled;

    public static T Instance
    {
        get
        {
            if (!_instance.Exists())
                _instance = Stage.Find<T>() ?? Stage.Spawn(typeof(T).Name).Add<T>();
            return _instance;
        }
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = (T)this;
        Node.Root.KeepAcrossScenes();
        _enabled = true;
    }
}
