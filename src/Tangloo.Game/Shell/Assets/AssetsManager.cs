namespace Tangloo.Game.Shell;

/// <summary>Loads assets by address, and fronts the pools of objects that can recycle themselves after a delay.</summary>
public sealed class AssetsManager : ManagerBase<AssetsManager>
{
    private ObjPoolManager? _objPoolManager;

    public float BundleLoadingProgress;
    public bool downLoadAssetComplete;

    public ObjPoolManager Pools => _objPoolManager ??= CreateSubController<ObjPoolManager>();

    public override Task Init()
    {
        _ = Pools;
        return Task.CompletedTask;
    }

    /// <summary>A new load every call, on the next frame; none when nothing loads, with the reason logged.</summary>
    public async Task<T?> LoadAssetImmediate<T>(string assetPath) where T : class
    {
        try
        {
            var asset = await Assets.LoadAsync<T>(assetPath);
            (downLoadAssetComplete, BundleLoadingProgress) = (true, 1);
            return asset;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error(assetPath + " : " + error.Message);
            return null;
        }
    }

    public void ReleaseAsset(object asset)
    {
        // Assets made here live as long as the game; there is nothing to give back.
    }

    /// <summary>The object comes out shown, whatever <paramref name="active"/> says.</summary>
    public Node GetFromPool(Node template, float delayRecycleTime, bool active, int initPoolSize) =>
        Pools.Take(template, delayRecycleTime, initPoolSize, isUi: false).Node;

    public PoolObjBase GetFromPool(Node template, Node parent, float scale, float delayRecycleTime, int initPoolSize)
    {
        var pooled = Pools.Take(template, delayRecycleTime, initPoolSize, isUi: false);
        pooled.Node.SetParent(parent, keepWorldPose: false);
        pooled.Node.LocalPosition = Vector3.Zero;
        pooled.Node.LocalScale = new Vector3(scale);
        return pooled;
    }

    public async Task<PoolObjBase?> GetFromPool(string path, Node parent, float scale, float delayRecycleTime, int initPoolSize) =>
        await LoadAssetImmediate<Node>(path) is { } template
            ? GetFromPool(template, parent, scale, delayRecycleTime, initPoolSize)
            : null;

    public Node GetFromPoolUI(Node template, float delayRecycleTime, int initPoolSize) =>
        Pools.Take(template, delayRecycleTime, initPoolSize, isUi: true).Node;

    public Task<Node?> GetFromPool(string path, float delayRecycleTime, int initPoolSize) =>
        GetFromPoolByPath(path, delayRecycleTime, initPoolSize, isUi: false);

    public Task<Node?> GetFromPoolUI(string path, float delayRecycleTime, int initPoolSize) =>
        GetFromPoolByPath(path, delayRecycleTime, initPoolSize, isUi: true);

    public void Recycle(Node poolObject)
    {
        if (poolObject.Get<PoolObjBase>() is { } pooled)
            Pools.Recycle(pooled);
        else
            Log.Error($"AssetsManager.Recycle() ==> {poolObject.Name} 不是通过GetFromPool()或者GetFromPoolUI()获取的对象,不支持回收");
    }

    public void Recycle(PoolObjBase poolObjBase) => Pools.Recycle(poolObjBase);

    /// <summary>The part of a path after its last "/", cut before its first ".".</summary>
    public static string FileNameOf(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        int dot = name.IndexOf('.');
        return dot < 0 ? name : name[..dot];
    }

    private async Task<Node?> GetFromPoolByPath(string path, float delayRecycleTime, int initPoolSize, bool isUi)
    {
        var name = FileNameOf(path);
        if (!Pools.HasPool(name))
        {
            if (await LoadAssetImmediate<Node>(path) is not { } template)
                return null;
            Pools.Create(template, initPoolSize, isUi);
        }

        return Pools.GetObjectFromPool(name, delayRecycleTime, true);
    }
}
