/*
 * Keeps a registry of UI templates and hands out copies of them. Init fills the registry from the
 * configuration and has to run before the first request, since an unregistered name gives an error
 * and null. GetUIObjectAsync loads a template or joins a load under way, and GetUIPanelAsync
 * clones the result under a root. One instance serves the game: the Instance getter finds or
 * spawns it, and OnCreate removes a second one.
 */
using System.Text.Json;

namespace Tangloo.Game.Shell;

/// <summary>
/// The UI templates the game may open, by name. Each is loaded the first time it is asked for and kept; every request
/// gets a fresh copy.
/// </summary>
public sealed class UIAssetsManager : Component
{
    public const string ConfigAddress = "Data/ui_asset_config";
    public const string TemplateFolder = "Assets/_AddressableAsset/Resources_moved/UIPrefab/";

    private static UIAssetsManager? instance;

    private readonly Dictionary<string, Node?> uiPrefabData = [];
    /// <summary>
    /// Set from the start of a load, not its end. With uiPrefabData it gives three states: false
    /// and null is not loaded, true and null is loading, true with a node is ready.
    /// </summary>
    private readonly Dictionary<string, bool> uiPrefabDataLoaded = [];
    private readonly List<string> uiPrefabList = [];
    private bool isInit;

    public static UIAssetsManager Instance
    {
        get
        {
            if (instance.Exists())
                return instance;

            instance = Stage.Find<UIAssetsManager>() ?? Stage.Spawn(nameof(UIAssetsManager)).Add<UIAssetsManager>();
            return instance;
        }
    }

    public bool IsReadyAllAsset { get; private set; }

    public IReadOnlyList<string> Names => uiPrefabList;

    /// <summary>The address of a template in the asset store: a key of the registry, not a file.</summary>
    public static string AddressOf(string name) => TemplateFolder + name + ".prefab";

    public void Init()
    {
        if (isInit)
        {
            Log.Warning("UIAssetsManager has already been initialized.");
            return;
        }

        isInit = true;
        // When the configuration is missing or unreadable no name is registered, so requests end
        // in the unknown-name error.
        if (ReadConfig() is not { } config)
            return;

        foreach (var entry in config.assets)
            Register(entry.key);
    }

    public async Task LoadAllAssets()
    {
        // Loads one after another over a snapshot of the names, so a registration during an await
        // can't upset the loop.
        foreach (var name in uiPrefabList.ToArray())
            await GetUIObjectAsync(name);
        // Means that each name in the snapshot was tried; one whose template was not found doesn't
        // hold it back.
        IsReadyAllAsset = true;
    }

    public async Task<Node?> GetUIObjectAsync(string name)
    {
        if (!uiPrefabData.ContainsKey(name))
        {
            Log.Error("UIPrefabData does not contain key: " + name);
            return null;
        }

        if (uiPrefabDataLoaded[name])
            return await WaitForLoad(name);

        // Set before the await, so that a request arriving meanwhile waits for this load instead
        // of starting another.
        uiPrefabDataLoaded[name] = true;
        var template = await AssetsManager.Instance.LoadAssetImmediate<Node>(AddressOf(name));
        if (template == null)
        {
            Log.Error("UI prefab " + name + " not found in addressable assets.");
            // Releases those in WaitForLoad, who then get null, and lets a later request try
            // again.
            uiPrefabDataLoaded[name] = false;
            return null;
        }

        uiPrefabData[name] = template;
        return template;
    }

    /// <summary>A copy of the template under the root, keeping its local pose, with its component of type T.</summary>
    public async Task<T?> GetUIPanelAsync<T>(string name, Node root) where T : class
    {
        var template = await GetUIObjectAsync(name);
        if (template == null)
        {
            Log.Error("UI prefab " + name + " not found in addressable assets.");
            return null;
        }

        return template.Clone(root).Get<T>();
    }

    protected override void OnCreate()
    {
        // The second test spares the instance that the getter has already stored.
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.Root.KeepAcrossScenes();
    }

    private void Register(string name)
    {
        // A repeated key is skipped, which keeps uiPrefabList free of duplicates and a loaded
        // template in place.
        if (uiPrefabData.TryAdd(name, null))
        {
            uiPrefabDataLoaded[name] = false;
            uiPrefabList.Add(name);
        }
    }

    /// <summary>Yields none when the load that was waited for failed.</summary>
    private async Task<Node?> WaitForLoad(string name)
    {
        // Ends on either outcome: a template was stored, or the flag was taken back after a failed
        // load.
        await Later.Until(() => uiPrefabData[name] != null || !uiPrefabDataLoaded[name]);
        return uiPrefabData[name];
    }

    private static UIAssetConfig? ReadConfig()
    {
        var text = Assets.Load<string>(ConfigAddress);
        if (text == null)
        {
            Log.Error("UIAssetConfig not found at " + ConfigAddress);
            return null;
        }

        try
        {
            return Json.Read<UIAssetConfig>(text);
        }
        catch (JsonException error)
        {
            Log.Error($"UIAssetConfig at {ConfigAddress} cannot be read: {error.Message}");
            return null;
        }
    }
}
