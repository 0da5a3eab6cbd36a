using Tangloo.Game.Board;
using Tangloo.Game.Collection;
using Tangloo.Game.Levels;
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>
/// Runs one level at a time: has the mode load it, sets up the rows and the pipeline, starts play, counts the yarn,
/// decides win and loss, and moves on.
/// </summary>
public sealed partial class GameCtrl : Component
{
    private const string SlotRowName = "TempSlot3DGroup";
    private const string ScreenTemplate = "GameUI";

    private static GameCtrl? _instance;

    public BaseTransportPipeline? baseTransportPipelinePrefab;
    public BaseCollectBoxGroup boxGroup = null!;
    public TempSlot3DGroup tempSlot3DGroup = null!;
    public ConfettiDirectionalEffect? directionEffect;
    public TouchLayer? touchLayer;
    public DisplayCollect displayCollect = null!;
    public List<int> groups = [];
    public int totalObjectCount;
    public int curObjectCount;
    public int curSkinIndex;
    public Action? loadCompleteAction;
    public Vector3 point;

    private const float _raduis = 0.2f;
    private const int LinkBridgeMask = 1024;

    private bool _inRevive;
    private bool _isNeedRevive;
    private float _reviveTime;
    private bool _isFinishGame = true;
    private float _progress;
    private bool _isWinPending;
    private GameUI? _gameUI;

    /// <summary>Taps on the board wait while a tapped piece unknits.</summary>
    public static bool IsColdTime { get; set; }

    /// <summary>The scene's controller; nothing of a level runs without one.</summary>
    public static GameCtrl Instance => _instance is { IsAlive: true } ? _instance : (_instance = Stage.Find<GameCtrl>(includeInactive: true))!;

    public BaseLevelItem? currentLevelItem { get; set; }

    /// <summary>The director of the knit-ball level being played.</summary>
    public CheckpointManager checkpointManager => ((LevelItemUnknit_Zelmo)currentLevelItem!).checkpointManager;
    public LevelManager GetLevelManager => LevelManager.Instance;
    public BaseCollectBoxGroup? GetBoxGroup => boxGroup;
    public TempSlot3DGroup? getTempSLot3Dgroup => tempSlot3DGroup;
    public GameUI? gameUI => _gameUI.Exists() ? _gameUI : _gameUI = UIManager.Instance?.gameLayer?.GetInChildren<GameUI>(includeInactive: true);

    /// <summary>Every tap is refused while all the temporary slots are full.</summary>
    public bool IsCanTap => tempSlot3DGroup.IsTempSlotFull != true;

    public bool isBlock => totalObjectCount > 0 && curObjectCount / (float)totalObjectCount >= 0.65f;

    public bool InRevive => _inRevive;
    public bool IsNeedRevive => _isNeedRevive;
    public bool IsFinishGame => _isFinishGame;
    public float Progress => _progress;

    public void UpdateObjectNumView(int subCount)
    {
        curObjectCount += subCount;
        _progress = totalObjectCount == 0 ? 0 : curObjectCount / (float)totalObjectCount;
        gameUI?.UpdateRemainText(totalObjectCount - curObjectCount);
        gameUI?.UpdateProgress(_progress);
        EventsTrackerGE.UpdateProgress(_progress);
        LogicEvent.Trigger("refreshProgressData", curObjectCount);
    }

    /// <summary>A new nail skin drops the level's materials so they are built again with it.</summary>
    public void UpdateSkin()
    {
        int inUse = SkinData.GetCurrentInUseNailSkinIndex();
        if (inUse == curSkinIndex)
            return;

        curSkinIndex = inUse;
        GlobalData.PlayerData.SkinIndex = inUse;
        GameConfig.Instance.CleanAllYarnMat();
    }

    public void InitMat(int curSkinIndex)
    {
    }

    public void Disable() => Node.SetActive(false);

    /// <summary>How far along a direction a point lies from a start; none for a direction of no length.</summary>
    public static float DistanceProjectionDirection(Vector3 point, Vector3 start, Vector3 direction) =>
        direction.LengthSquared() < float.Epsilon ? 0 : MathF.Abs(Vector3.Dot(point - start, direction)) / direction.Length();

    /// <summary>The first jointed link-bridge block near a point, the query growing with the model's scale.</summary>
    public BaseLinkBridge? OverlapSphereBaseLinkBridge(Vector3 point)
    {
        this.point = point;
        float radius = _raduis * (currentLevelItem?.Node.WorldScale.X ?? 1);
        return Overlaps.Sphere(point, radius, LinkBridgeMask)
            .Select(hit => hit.Node.Get<BaseLinkBridge>())
            .FirstOrDefault(block => block != null && block.HaveBindJoint());
    }

    public void DelayTimeCall(float delayTime, Action? callback) => StartRoutine(DelayThen(delayTime, callback));

    protected override void OnCreate()
    {
        _instance = this;
        PutUpScreen();
        tempSlot3DGroup = Node.GetAllInChildren<TempSlot3DGroup>(includeInactive: true).First(row => row.Name == SlotRowName);
        curSkinIndex = GlobalData.PlayerData?.SkinIndex ?? 0;
        Log.Info("boxGroup" + boxGroup.Name);
        touchLayer = Stage.Find<TouchLayer>(includeInactive: true);
        if (baseTransportPipelinePrefab != null)
            baseTransportPipelinePrefab.Node.Clone(Node);
        LogicEvent.On("GMRefresh", OnGMRefresh);
    }

    protected override void OnFirstFrame()
    {
        if (touchLayer == null)
            return;

        touchLayer.onClickEvent += OnPointerClick;
        if (GlobalSettings.IsPerspective)
            touchLayer.onLongTapEvent += OnLongTap;
    }

    protected override void OnDestroy()
    {
        LogicEvent.Off("GMRefresh", OnGMRefresh);
        if (touchLayer is not { IsAlive: true })
            return;

        touchLayer.onClickEvent -= OnPointerClick;
        if (GlobalSettings.IsPerspective)
            touchLayer.onLongTapEvent -= OnLongTap;
    }

    protected override void OnFrame()
    {
        TakePendingWin();
        CountTowardRevive();
    }

    /// <summary>The in-level screen lives on the UI root's level layer for the rest of the run.</summary>
    private void PutUpScreen()
    {
        if (gameUI != null || UIManager.Instance?.gameLayer is not { } layer)
            return;

        if (Assets.Load<Node>(UIAssetsManager.AddressOf(ScreenTemplate)) is not { } template)
        {
            Log.Error("The in-level screen has no template");
            return;
        }

        var screen = template.Clone(layer);
        ((RectNode)screen).Stretch();
        _gameUI = screen.Require<GameUI>();
        _gameUI.InitData();
    }

    private void OnGMRefresh()
    {
        if (currentLevelItem is { IsAlive: true })
            currentLevelItem.Node.LocalPosition = GlobalSettings.LevelRootPos;
    }

    private static System.Collections.IEnumerator DelayThen(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }
}
