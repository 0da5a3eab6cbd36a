using Tangloo.Game.Shell;

namespace Tangloo.Game.ZuRado;

/// <summary>Pools of plain scene objects by template name, for the scene they were made in.</summary>
public sealed class PoolManager : Component
{
    private static PoolManager? _instance;

    private readonly Dictionary<string, ObjPool> _objectPools = [];

    public static PoolManager Instance => _instance.Exists()
        ? _instance
        : _instance = Stage.Find<PoolManager>() ?? Stage.Spawn("_PoolRoot").Add<PoolManager>();

    public bool HasPool(string name) => _objectPools.ContainsKey(name);

    public void CreatePool(Node template, int initialSize) => Create(template, initialSize, isUi: false);

    public void CreatePoolUI(Node template, int initialSize) => Create(template, initialSize, isUi: true);

    /// <summary>The object comes hidden whatever <paramref name="active"/> says; the caller shows and places it.</summary>
    public Node? GetObjectFromPool(string name, bool active) => _objectPools.GetValueOrDefault(name)?.GetObject();

    /// <summary>An object that no pool made is only hidden, where it is.</summary>
    public void Recycle(Node pooled)
    {
        pooled.SetActive(false);
        _objectPools.Values.FirstOrDefault(pool => pool.Made(pooled))?.TakeBack(pooled);
    }

    public void CleanPool(string name) => _objectPools.GetValueOrDefault(name)?.Clean();

    private void Create(Node template, int initialSize, bool isUi)
    {
        if (!HasPool(template.Name))
            _objectPools[template.Name] = new ObjPool(template, initialSize, isUi);
    }

    /// <summary>Copies of one template under a root of their own, in the order they were made.</summary>
    public sealed class ObjPool
    {
        private readonly Node _template;
        private readonly List<Node> _pool = [];
        private readonly HashSet<Node> _handedOut = [];
        private readonly Node _poolTrans;

        public ObjPool(Node template, int initialSize, bool isUi)
        {
            _template = template;
            _poolTrans = PoolRoots.Make(template.Name + "Pool", isUi);
            for (int i = 0; i < initialSize; i++)
                Make();
        }

        public bool Made(Node pooled) => _pool.Contains(pooled);

        public void TakeBack(Node pooled)
        {
            _handedOut.Remove(pooled);
            pooled.SetParent(_poolTrans, keepWorldPose: false);
        }

        /// <summary>
        /// The first hidden one not handed out yet: a copy comes hidden, so one that is out but not shown yet must not
        /// go to a second request. Ones destroyed meanwhile are dropped on the way.
        /// </summary>
        public Node GetObject()
        {
            _pool.RemoveAll(pooled => !pooled.IsAlive);
            _handedOut.RemoveWhere(pooled => !pooled.IsAlive);
            var free = _pool.FirstOrDefault(pooled => !pooled.ActiveSelf && !_handedOut.Contains(pooled)) ?? Make();
            _handedOut.Add(free);
            return free;
        }

        public void Clean()
        {
            for (int i = _pool.Count - 1; i >= 0; i--)
            {
                if (!_pool[i].ActiveSelf)
                {
                    _handedOut.Remove(_pool[i]);
                    _pool[i].Destroy();
                    _pool.RemoveAt(i);
                }
            }
        }

        private Node Make()
        {
            var copy = PoolRoots.Copy(_template, _poolTrans, _pool.Count);
            _pool.Add(copy);
            return copy;
        }
    }
}
