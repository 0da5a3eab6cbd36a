namespace Tangloo.Game.Shell;

/// <summary>
/// The host layer: the one entry to the ads, the host utilities, the settings store and haptics, and the click mask that
/// blocks input while a rewarded ad plays.
/// </summary>
public sealed class RadaVozoZidavuvu : Component
{
    public const string ClickMaskAddress = "RewardAdMask";

    private static RadaVozoZidavuvu? _instance;

    private Action? _onInitSuccess;
    private MiniGameConfig? _miniGameConfig;
    private Node? _clickMask;

    public static bool Initialized { get; private set; }

    public static RadaVozoZidavuvu Instance => Persistent.Instance(ref _instance);

    public static IAdManager Ad => Instance.AdManager!;
    public static IMiniGameUtilities Utilities => Instance.MiniGameUtilities!;
    public static ICustomPlayerPrefs PlayerPrefs => Utilities.PlayerPrefs;
    public static IVibrate Vibrate => Utilities.Vibrate;

    /// <summary>What the second form of <see cref="Init(Action?, IAdManager?)"/> was given; the host never calls it.</summary>
    public Action? OnInitSuccess => _onInitSuccess;

    public IAdManager? AdManager { get; set; }
    public IMiniGameUtilities? MiniGameUtilities { get; set; }

    public MiniGameConfig? MiniGameConfig => _miniGameConfig ??= Assets.Load<MiniGameConfig>(MiniGameConfig.Address);

    public static void DebugLog(string text) => Log.Info("<color=orange> Dovran Log:" + text + "</color>");

    /// <summary>May run again: each time the ads and utilities are new, while the store keeps what it holds.</summary>
    public void Init(IAdManager? adManager)
    {
        AdManager = adManager ?? new VeltAdManager();
        MiniGameUtilities = new VeltMiniGameUtilities();
        Initialized = true;
        DebugLog("RadaVozoZidavuvu 初始化成功");
    }

    /// <summary>For scenes that start without the game: the host layer the game would have started, unless it did.</summary>
    public static void InitIfNeeded()
    {
        if (!Initialized)
            Instance.Init(null);
    }

    public void Init(Action? onInitSuccess, IAdManager? adManager)
    {
        _onInitSuccess = onInitSuccess;
        if (onInitSuccess != null)
            MiniGameEventManager.StartListening("OnMiniGameInitSuccess", onInitSuccess);
        Init(adManager);
    }

    public void ShowMask() => ClickMask()?.SetActive(true);

    public void HideMask() => ClickMask()?.SetActive(false);

    /// <summary>A copy in the current scene, so it goes with the scene and the next call makes a new one.</summary>
    private Node? ClickMask()
    {
        if (!_clickMask.Exists())
        {
            _clickMask = Assets.Load<Node>(ClickMaskAddress)?.Clone();
            _clickMask?.SetActive(false);
        }

        return _clickMask;
    }
}
