using System.Collections;
using System.Globalization;
using Tangloo.Game.Sdk;

namespace Tangloo.Game.Shell;

/// <summary>
/// The entry of the game, on the main scene. It sets up the services in a fixed order, waits for the SDK kit and the
/// cloud save, loads the record, starts the features and enters the lobby, or for a new player the first level. Then it
/// carries the moves into a level, into the claw machine and back, and its frame writes a dirty record.
/// </summary>
public sealed partial class GameManager : Component
{
    public const string MainScene = "Mirewind";
    public const string CatchDollScene = "CatchDoll";
    public const string RemoteConfigKey = "FirebaseRemoteConfig";

    private const float CloudPatience = 8;

    private static GameManager? _instance;

    public string currentSceneName = MainScene;
    public GlobalGameConfig? globalGameConfig;
    public bool isShowDollDisplay;

    /// <summary>
    /// The single manager, there from the main scene's first load on. One destroyed with its scene stays reachable, so the
    /// claw machine can call it back.
    /// </summary>
    public static GameManager Instance => _instance!;

    public static string NowTime => Device.Now.ToString(GlobalData.TimeFormat, CultureInfo.InvariantCulture);

    public bool IsMainScene => currentSceneName == MainScene;
    public bool IsCatchDollScene => currentSceneName == CatchDollScene;

    public void SetCurrentScene(string sceneName) => currentSceneName = sceneName;

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        RadaVozoZidavuvu.Instance.Init(new MaxAdManager());
        Neighbours.InitRedPoints();
        EventsTracker.InitGame();
        EventsTrackerGE.Init();
        globalGameConfig = Assets.Load<GlobalGameConfig>(GlobalGameConfig.Address) ?? new GlobalGameConfig();
        Global.SetGlobalConfig(globalGameConfig);
        Neighbours.InitCloudSave();
        Log.Info("GameManager 创建完成 " + NowTime);
    }

    protected override void OnFirstFrame()
    {
        Global.ui.StartLoadingBar(false);
        if (GlobalSettings.MusicStatus == 1)
            GlobalAudio.Instance.PlayBgm(Global.CurrentScene);
        RemoteConfigManager.Inst.AddConfigUpdateListener(RemoteConfigKey, OnRemoteConfigUpdate, true);
        Log.Info("GameManager 首帧完成 " + NowTime);
        StartRoutine(DelayedStartUp());
    }

    protected override void OnFrame()
    {
        GameTime.Update();
        if (GameState.CurrentState == GameState.State.GameOver)
            GameState.None();
        GlobalData.Update();
    }

    protected override void OnDestroy() => RemoteConfigManager.Inst.RemoveConfigUpdateListener(RemoteConfigKey, OnRemoteConfigUpdate);

    private IEnumerator DelayedStartUp()
    {
        yield return Neighbours.StartSdkKit();
        Log.Info("延迟初始化继续 " + NowTime);
        float patience = CloudPatience;
        while (!Neighbours.IsCloudReady)
        {
            patience -= Time.Delta;
            if (patience > 0)
            {
                yield return null;
                continue;
            }

            Log.Warning("云端数据准备超时，继续执行游戏逻辑 " + NowTime);
            Neighbours.ForceCloudReady();
        }

        Log.Info("云端数据已准备好，开始游戏初始化 " + NowTime);
        StartFeatureServices();
        yield return GameStart();
        Log.Info("延迟初始化结束 " + NowTime);
    }

    private void StartFeatureServices()
    {
        GlobalData.Instance.Init();
        Neighbours.PayUnclaimedRewards();
        GlobalData.Instance.AbTestLevelSortValue20 = "";
        Neighbours.SetAnalyticsLevel(GlobalData.Instance.AbTestLogicValue.Contains('b') ? 2 : 1, GlobalData.PlayerData.Level);
        Log.Info("准备初始化事件 " + NowTime);
        InitAutoPopUI();
        LogEvent.Log("Login");
        AssetsManager.Instance.Init().Forget();
        UIAssetsManager.Instance.Init();
        TipManager.Instance.Init();
        DevTools.LogSystem.Instance.Init();
        Log.Info("加载关卡数据 " + NowTime);
        Neighbours.InitLevels();
        Neighbours.InitCollections(this);
        Neighbours.InitDailyFeatures();
        Log.Info("加载房子数据 " + NowTime);
        Neighbours.LoadFurnitureData();
    }
}
