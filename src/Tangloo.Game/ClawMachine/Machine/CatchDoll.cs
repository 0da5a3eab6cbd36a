/*
 * Ties the machine's parts together and moves a turn from stage to stage. OnCreate runs Init,
 * which finds the parts, hands them this hub and enters Ready. ChangeCatchDollState stores the new
 * state and applies its effects; once GrapnelMoving has started the clock, OnFrame counts down and
 * forces the drop at zero. The claw calls CheckSuccess as it lifts a held doll, then CatchFailed
 * or CatchSuccess, which keep the failure count in the saved data. ChangeSceneType works apart
 * from the turn, sliding the camera to the shelf or back.
 */
using Tangloo.Game.Shell;
using Tangloo.Game.ClawMachine.Halvor_CatchDoll;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Game.ClawMachine;

/// <summary>
/// The hub of the machine: it starts every part with itself, holds the turn's state and countdown, slides the camera
/// between machine and shelf, and decides by the pity rule whether a held doll stays in the claw.
/// </summary>
public sealed class CatchDoll : Component
{
    public const float ShelfX = 13.75f;
    private const float SlideSeconds = 0.6f;
    private const float KeepChanceAfterFirstPrize = 0.2f;

    public float totalCountDown = 15;
    /// <summary>
    /// CheckSuccess overwrites this with the base of its latest roll, and CatchSuccess reads it
    /// back.
    /// </summary>
    public float baseSuccessRate = 0.2f;
    public float probabilityIncrement = 0.1f;
    public int maxFailedTime = 6;
    public string ReceiveRayLayer = "ReceiveRay";
    public List<Node> planes = [];

    private Camera mainCamera = null!;
    private Tween? cutCameraTween;
    private bool startCountDown;
    private float currentCountDown;
    private int attemptCount;
    private float currentSuccessProbability;

    public DollMgr DollMgr { get; private set; } = null!;
    public MainPanel MainPanel { get; private set; } = null!;
    public ShowDollPanel ShowDollPanel { get; private set; } = null!;
    public CoinBox CoinBox { get; private set; } = null!;
    public Grapnel? Grapnel { get; private set; }
    public Rocker Rocker { get; private set; } = null!;
    public StartBtn StartBtn { get; private set; } = null!;
    public CoinEnter CoinEnter { get; private set; } = null!;
    public ShowShelf ShowShelf { get; private set; } = null!;
    public ReceivePoint ReceivePoint { get; private set; } = null!;
    public GuideMgr GuideMgr { get; private set; } = null!;
    public IndicatorLight IndicatorLight { get; private set; } = null!;

    public CatchDollState CatchDollState { get; private set; }
    public SceneType SceneType { get; private set; }
    public bool IsReadyAll { get; set; }

    /// <summary>The hub of the loaded machine, if one is loaded.</summary>
    public static CatchDoll? Current { get; private set; }

    public int AttemptCount => attemptCount;
    public float CurrentSuccessProbability => currentSuccessProbability;
    public float CurrentCountDown => currentCountDown;
    public Camera MainCamera => mainCamera;
    public int ReceiveLayer => ClawLayers.ByName(ReceiveRayLayer);

    public void Init()
    {
        // Opened on its own, from the list of scenes, the machine loads the player record itself.
        RadaVozoZidavuvu.InitIfNeeded();
        if (GlobalData.Instance.playerData == null)
            GlobalData.Instance.Init();
        // Has to come before InitParts, since DollMgr.Init reads the saved doll index.
        CatchDollData.InitData();
        FindParts();
        mainCamera = Camera.Main ?? Stage.Find<Camera>()!;
        InitParts();
        // The saved count lets the pity rule carry on from earlier failures.
        attemptCount = CatchDollData.GetGrapFailedTime();
        // Grapnel casts its marker ray on this layer, so the planes must be on it to be hit.
        foreach (var plane in planes)
            plane.Layer = ReceiveLayer;
        // Needs the parts found and initialised, because entering Ready resets the buttons, the
        // light and the claw.
        ChangeCatchDollState(CatchDollState.Ready);
        if (GameManager.Instance?.isShowDollDisplay == true)
            IsReadyAll = true;
        else
            GuideMgr.StartGuide();
    }

    public void ChangeCatchDollState(CatchDollState state)
    {
        // Stored before the effects run, so parts called from the switch already read the new
        // state.
        CatchDollState = state;
        switch (state)
        {
            case CatchDollState.Ready:
                EnterReady();
                break;
            case CatchDollState.GrapnelMoving:
                startCountDown = true;
                MainPanel.ShowOrHideCountDown(true);
                MainPanel.RightBtn.Node.SetActive(false);
                IndicatorLight.StartBlink();
                break;
            case CatchDollState.GrapnelDrop:
                // With the clock left running, OnFrame would order another drop once the time is
                // at zero.
                startCountDown = false;
                Rocker.Reset();
                MainPanel.ShowOrHideCountDown(false);
                StartBtn.ChangeColor(true);
                Grapnel?.GrapnelDrop();
                break;
            case CatchDollState.GrapnelRecycle:
                IndicatorLight.StopBink();
                break;
        }
    }

    public void ChangeSceneType(SceneType type)
    {
        // Stored for whichever type is passed, though just the shelf and the machine go on to move
        // the camera.
        SceneType = type;
        if (type is not (SceneType.ShowShelf or SceneType.CatchDollMachine))
            return;

        // A slide still under way would pull the camera against the new one.
        cutCameraTween?.Kill();
        if (type == SceneType.ShowShelf)
        {
            // RightBtn goes at once while LeftBtn waits for the camera to arrive; the way back
            // mirrors this, so a slide starts with its own button hidden.
            MainPanel.RightBtn.Node.SetActive(false);
            ShowShelf.Show();
            cutCameraTween = mainCamera.Node.TweenMoveX(ShelfX, SlideSeconds).Then(() =>
            {
                ShowShelf.ShowToBeShowDoll();
                MainPanel.LeftBtn.Node.SetActive(true);
                MainPanel.addCatchDollCoinBtn.Node.SetActive(false);
            });
        }
        else
        {
            MainPanel.LeftBtn.Node.SetActive(false);
            cutCameraTween = mainCamera.Node.TweenMoveX(0, SlideSeconds).Then(() =>
            {
                MainPanel.RightBtn.Node.SetActive(true);
                MainPanel.addCatchDollCoinBtn.Node.SetActive(true);
            });
        }
    }

    /// <summary>Whether a doll that the claw holds at the start of the lift stays in it.</summary>
    public bool CheckSuccess()
    {
        // With maxFailedTime at 6, six failures since the last success make the next hold certain.
        // No roll is made, so the stored probability stays as it was.
        if (attemptCount >= maxFailedTime)
            return true;

        // A saved value of -1 gives a base of 1 and so a chance of 1. Otherwise each failure adds
        // 0.1 to 0.2: the chance is 0.2 after none, 0.5 after three and 0.7 after five.
        float chanceBase = CatchDollData.GetFirstSuccess() == -1 ? 1 : KeepChanceAfterFirstPrize;
        float chance = Math.Clamp(chanceBase + probabilityIncrement * attemptCount, 0, 1);
        currentSuccessProbability = chance;
        baseSuccessRate = chanceBase;
        Log.Info($"currentSuccessProbability:{chance}");
        return Rng.Value < chance;
    }

    public void CatchSuccess()
    {
        ClawSounds.Play(Sfx.GetReward);
        Log.Info($"抓取成功，共抓了{attemptCount}次");
        attemptCount = 0;
        CatchDollData.SetGrapFailedTime(0);
        // Drops the bonus that the failures had built up, leaving the base of the last roll.
        currentSuccessProbability = baseSuccessRate;
    }

    public void CatchFailed()
    {
        attemptCount++;
        Log.Info($"抓取失败，共抓了{attemptCount}次，当前概率{currentSuccessProbability * 100}%");
        // Written on each failure, so that Init can pick the count up again.
        CatchDollData.SetGrapFailedTime(attemptCount);
    }

    protected override void OnCreate()
    {
        Current = this;
        Init();
    }

    protected override void OnFrame()
    {
        if (!startCountDown)
            return;

        currentCountDown -= Time.Delta;
        // Truncation shows whole seconds, so 14.9 reads 14, and Max keeps a long last frame from
        // showing a negative number.
        MainPanel.UpdateCountDownText((int)MathF.Truncate(Math.Max(0, currentCountDown)));
        if (currentCountDown > 0)
            return;

        // The pattern "is 2 or 3" binds as one test, so the Completed check applies to both
        // values. The guide is closed before the drop changes the state.
        if (!GuideMgr.Completed && GuideMgr.GuideIndex is 2 or 3)
            GuideMgr.GuideCompleted();
        ChangeCatchDollState(CatchDollState.GrapnelDrop);
    }

    protected override void OnDestroy()
    {
        cutCameraTween?.Kill();
        // Another hub may have taken Current by now, and its entry must survive this one's end.
        if (Current == this)
            Current = null;
    }

    private void EnterReady()
    {
        startCountDown = false;
        // Refilled here, so GrapnelMoving only has to start the clock.
        currentCountDown = totalCountDown;
        // Just a saved value of 1 shows the button; the -1 that CheckSuccess looks for keeps it
        // hidden.
        MainPanel.RightBtn.Node.SetActive(CatchDollData.GetFirstSuccess() == 1);
        StartBtn.ChangeColor(false);
        IndicatorLight.StopBink();
        Grapnel?.GoHome();
    }

    private void FindParts()
    {
        // A missing part stops start-up with its type named. Grapnel is looked up without this
        // check and may be null, hence the null-conditional calls on it.
        T Part<T>() where T : Component => Node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The claw machine has no {typeof(T).Name}");

        DollMgr = Part<DollMgr>();
        CoinBox = Part<CoinBox>();
        Grapnel = Node.GetInChildren<Grapnel>(includeInactive: true);
        Rocker = Part<Rocker>();
        StartBtn = Part<StartBtn>();
        CoinEnter = Part<CoinEnter>();
        ShowShelf = Part<ShowShelf>();
        ReceivePoint = Part<ReceivePoint>();
        IndicatorLight = Part<IndicatorLight>();
        GuideMgr = Node.Require<GuideMgr>();
        // Both panels are searched for across the stage instead of under this node, and First
        // throws when there is none. ShowDollPanel may be inactive at this point, so its search
        // includes inactive nodes.
        MainPanel = Stage.FindAll<MainPanel>().First();
        ShowDollPanel = Stage.FindAll<ShowDollPanel>(includeInactive: true).First();
    }

    private void InitParts()
    {
        DollMgr.Init(this);
        MainPanel.Init(this);
        ShowDollPanel.Init(this);
        CoinBox.Init(this);
        Grapnel?.Init(this);
        Rocker.Init(this);
        StartBtn.Init(this);
        CoinEnter.Init(this);
        ShowShelf.Init(this);
        ReceivePoint.Init(this);
        GuideMgr.Init(this);
        IndicatorLight.Init(this);
    }
}
