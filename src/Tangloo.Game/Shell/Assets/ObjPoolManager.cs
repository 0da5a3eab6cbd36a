/*
 * Finds or creates a pool by template name and leaves choosing and showing the object to ObjPool.
 * Templates with equal names share the pool of whichever came first.
 */
namespace Tangloo.Game.Shell;

/// <summary>The asset manager's pools, by the name of their template.</summary>
public sealed class ObjPoolManager : Component
{
    private readonly Dictionary<string, ObjPool> _objectPools = [];

    public bool HasPool(string name) => _objectPools.ContainsKey(name);

    public void CreatePool(Node template, int initialSize) => Create(template, initialSize, isUi: false);

    public void CreatePoolUI(Node template, int initialSize) => Create(template, initialSize, isUi: true);

    public void Create(Node template, int initialSize, bool isUi)
    {
        // For an existing pool, the size and UI flag passed here have no effect.
        if (!HasPool(template.Name))
            _objectPools[template.Name] = new ObjPool(template, initialSize, isUi);
    }

    /// <summary>
    /// Gives null when no pool has this name, while Take creates the pool first.
    /// </summary>
    public Node? GetObjectFromPool(string name, float delayRecycleTime, bool active) =>
        _objectPools.GetValueOrDefault(name)?.GetObject(delayRecycleTime).Node;

    public PoolObjBase Take(Node template, float delayRecycleTime, int initPoolSize, bool isUi)
    {
        Create(template, initPoolSize, isUi);
        return _objectPools[template.Name].GetObject(delayRecycleTime);
    }

    public void Recycle(PoolObjBase poolObject)
    {
        // Disappear comes first to stop a pending timed recycle and mark the object free. One that
        // no pool here made is hidden but keeps its parent.
        poolObject.Disappear();
        _objectPools.Values.FirstOrDefault(pool => pool.Made(poolObject))?.TakeBack(poolObject);
    }

    /// <summary>
    /// The emptied pool stays registered, so HasPool remains true and later requests make new
    /// copies.
    /// </summary>
    public void CleanPool(string name) => _objectPools.GetValueOrDefault(name)?.Clean();
}
