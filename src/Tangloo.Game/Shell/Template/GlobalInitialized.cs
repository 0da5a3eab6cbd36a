/*
 * Sets up the host layer when its component is created, and loads the coin banner if that flag is
 * on. The first component to arrive becomes Instance and keeps its whole root object across
 * scenes; a later one destroys itself before it initializes anything. The coin system and the two
 * host buttons can also be set up by a call from outside.
 */
namespace Tangloo.Game.Shell;

/// <summary>The template's start-up: the host layer and, when asked for, the coin banner. One per process.</summary>
public sealed class GlobalInitialized : Component
{
    public const string CoinSystemAddress = "GlobalCoinSystem/GlobalCoinSystem";

    public bool isInitRadaVozoZidavuvu = true;
    public bool isOpenGameCircleAndSubscribe;
    public bool isOpenCoinSystem;
    public Button? gameCircleBtn;
    public Button? subscribeBtn;

    public static GlobalInitialized? Instance { get; private set; }

    public void GlobalInit()
    {
        if (isInitRadaVozoZidavuvu)
            RadaVozoZidavuvu.Instance.Init(null);
        if (isOpenCoinSystem)
        {
            Log.Info("------启用金币系统------");
            InitCoinSystem(null);
        }

        Log.Info("------全局初始化完成------");
    }

    /// <summary>The banner goes under the given canvas, or the first one on the stage.</summary>
    public void InitCoinSystem(Canvas? canvas)
    {
        // Without a canvas the method ends before it loads the banner, and a banner that fails to
        // load ends it as well, both without a log line. The clone is what gets shown, so the
        // loaded template stays unchanged.
        canvas ??= Stage.Find<Canvas>();
        if (canvas == null || Assets.Load<Node>(CoinSystemAddress) is not { } template)
            return;

        var banner = template.Clone(canvas.Node);
        banner.SetActive(true);
    }

    public void InitGameCircleAndSubscribe()
    {
        // Both buttons are required: if one is missing, the other is not shown either.
        if (gameCircleBtn == null || subscribeBtn == null)
        {
            Log.Error("请检查游戏圈和订阅按钮!");
            return;
        }

        foreach (var button in (Button[])[gameCircleBtn, subscribeBtn])
        {
            button.Node.SetActive(true);
            button.Clicked.Add(() => { });
        }
    }

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.Root.KeepAcrossScenes();
        GlobalInit();
    }

    protected override void OnDestroy()
    {
        // A duplicate that destroyed itself also ends up here, and must not clear the reference to
        // the one in use.
        if (Instance == this)
            Instance = null;
    }
}
