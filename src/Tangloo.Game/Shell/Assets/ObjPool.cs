namespace Tangloo.Game.Shell;

/// <summary>Copies of one template under a root of their own, handed out in the order they were made.</summary>
public sealed class ObjPool
{
    private readonly Node _template;
    private readonly List<PoolObjBase> _pool;
    private readonly bool _isUi;
    private Node _poolTrans;

    public ObjPool(Node template, int initialSize, bool isUi)
    {
        (_template, _isUi) = (template, isUi);
        _pool = new List<PoolObjBase>(initialSize);
        _poolTrans = PoolRoots.Make(template.Name + "Pool", isUi);
        for (int i = 0; i < initialSize; i++)
            Make();
    }

    public bool Made(PoolObjBase pooled) => _pool.Contains(pooled);

    public void TakeBack(PoolObjBase pooled) => pooled.Node.SetParent(_poolTrans, keepWorldPose: false);

    public PoolObjBase GetObject(float delayRecycleTime)
    {
        DropTheDestroyed();
        var free = _pool.FirstOrDefault(pooled => !pooled.HadAppear) ?? Make();
        free.Appear(delayRecycleTime);
        return free;
    }

    /// <summary>Leaves the objects that are out; the idle ones lose their pool part and stay put.</summary>
    public void Clean()
    {
        for (int i = _pool.Count - 1; i >= 0; i--)
        {
            if (!_pool[i].HadAppear)
            {
                _pool[i].Destroy();
                _pool.RemoveAt(i);
            }
        }
    }

    /// <summary>A scene load takes the root and the copies under it along: the pool goes on under a root of its own again.</summary>
    private void DropTheDestroyed()
    {
        _pool.RemoveAll(pooled => !pooled.IsAlive);
        if (!_poolTrans.IsAlive)
            _poolTrans = PoolRoots.Make(_template.Name + "Pool", _isUi);
    }

    private PoolObjBase Make()
    {
        var copy = PoolRoots.Copy(_template, _poolTrans, _pool.Count);
        var pooled = copy.Get<PoolObjBase>() ?? copy.Add<PoolObjBase>();
        pooled.Init();
        _pool.Add(pooled);
        return pooled;
    }
}
