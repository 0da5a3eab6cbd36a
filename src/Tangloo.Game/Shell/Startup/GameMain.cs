/*
 * OnCreate claims the static instance and hands itself to the UI manager; the first frame then
 * starts making the level controller. The two LoadPriority methods run the same loading steps in a
 * different order, depending on whether the level or the lobby must show first. Progress is
 * published through flags that others poll: GameStart waits for isReadyMainGame and LobbyState for
 * isReadyLobby.
 */
namespace Tangloo.Game.Shell;

/// <summary>
/// Prepares the main scene before anything shows: makes the level controller once the record is loaded, sets up the
/// level screen and the lobby's reward panel, preloads the UI templates, and opens panels by name for the UI root.
/// </summary>
public sealed class GameMain : Component
{
    /// <summary>Where the level controller's template and the yarn's elastic rope are registered, by those who make them.</summary>
    public const string GameCtrlAddress = "Prefab/GameCtrl";
    public const string ElasticRopeAddress = "Prefab/ElasticRope";

    private static GameMain? _instance;

    public UIManager? uIManager;
    public Node? gameCtrlPrefab;
    public Node? elasticRope;

    public Node? gameCtrl;
    public bool isReadyMainGame;
    public bool isReadyLobby;
    public bool IsReadyAllAsset;

    /// <summary>
    /// Searches the stage again whenever the held instance is gone, as after a scene reload, and
    /// gives null while there is none; callers must allow for that.
    /// </summary>
    public static GameMain? Instance => _instance.Exists() ? _instance : _instance = Stage.Find<GameMain>();

    public static async Task<Node?> GetUIObjectAsync(string name) => await UIAssetsManager.Instance.GetUIObjectAsync(name);

    public static async Task<T?> GetUIPanelAsync<T>(string name, Node? root) where T : class
    {
        if (root == null)
        {
            Log.Error($"{name} has nowhere to go: the UI root is not there yet.");
            return null;
        }

        return await UIAssetsManager.Instance.GetUIPanelAsync<T>(name, root);
    }

    /// <summary>
    /// The order for the game start: isReadyMainGame is set first, which lets GameStart go on while
    /// the lobby and the remaining assets load.
    /// </summary>
    public async Task LoadPriorityMain()
    {
        await LoadGameUI();
        Neighbours.ShowGameLayer(uIManager);
        await LoadLobbyUI();
        await LoadAsset();
    }

    /// <summary>
    /// The order for the return from the claw machine: the lobby shows before the level screen is
    /// marked ready.
    /// </summary>
    public async Task LoadPriorityLobby()
    {
        await LoadLobbyUI();
        Neighbours.ShowLobby(uIManager);
        await LoadGameUI();
        await LoadAsset();
    }

    public async Task LoadGameUI()
    {
        await Later.Until(() => UIManager.Instance != null);
        isReadyMainGame = true;
    }

    public async Task LoadLobbyUI()
    {
        // Not awaited, so this method ends as soon as the UI root exists; isReadyLobby follows
        // later, once the lobby is there too.
        LoadCollectEffect().Forget();
        await Later.Until(() => UIManager.Instance != null);
    }

    public async Task LoadCollectEffect()
    {
        if (await GetUIObjectAsync("CollectEffectUIPanel") is not { } template)
        {
            Log.Error("CollectEffectUIPanel was not found among the UI templates: the lobby cannot open without it.");
            return;
        }

        await Later.Until(() => UIManager.Instance != null);
        await Later.Until(() => UIManager.Instance!.HasLobby);
        template.Clone(UIManager.Instance!.Node).SetActive(true);
        // Set only after the panel has been cloned, since LobbyState may enter as soon as this is
        // true.
        isReadyLobby = true;
    }

    public async Task LoadAsset()
    {
        await UIAssetsManager.Instance.LoadAllAssets();
        IsReadyAllAsset = true;
    }

    protected override void OnCreate()
    {
        _instance = this;
        uIManager ??= Stage.Find<UIManager>();
        uIManager?.Initialized(this);
    }

    protected override void OnFirstFrame() => MakeLevelController().Forget();

    private async Task MakeLevelController()
    {
        await Later.Until(() => GlobalData.Instance.playerData != null);
        if (gameCtrlPrefab != null)
        {
            gameCtrl = gameCtrlPrefab.Clone(Node);
            gameCtrl.SetActive(true);
        }

        elasticRope?.SetActive(false);
    }
}
