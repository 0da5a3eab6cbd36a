/*
 * Holds the wheel panel's state, finds its child nodes and keeps the counters on screen in step
 * with the controller's data. WheelFortuneCtrl.ShowPanel calls InitData first and ShowPanel
 * second; that order matters because the part fields and ctrl are null until InitData has run.
 * infoList must be filled before that, since its length decides how many icons are collected. The
 * numbers shown are read afresh from ctrl.GetData on each update, so a change to the data needs a
 * call to UpdateView to become visible.
 */
using System.Globalization;
using Tangloo.Game.Meta.WheelFortune;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>
/// The wheel: a spin draws the prize by weight first, then turns the wheel so that the prize's cell stops under the
/// pointer, and pays it when the wheel comes to rest.
/// </summary>
public sealed partial class UI_WheelFortunePanel : BaseUIMono
{
    public const float SpinSeconds = 5;

    /// <summary>
    /// The order matters: index i stands for the same cell here, in angleList and in rewardIcons.
    /// </summary>
    public List<WheelGridInfo> infoList = [];
    public WheelGridInfo? replaceInfo;
    public int TestNum = -1;
    /// <summary>
    /// Each range keeps 10 degrees clear of both edges of its 60 degree sector, such as 10 to 50
    /// within 0 to 60, so the wheel does not stop near a border.
    /// </summary>
    public (float Min, float Max)[] angleList = [(10, 50), (70, 110), (130, 170), (190, 230), (250, 290), (310, 350)];

    private RectNode m_RotatePart = null!;
    private Button btn_Quit = null!;
    private Button btn_Free = null!;
    private Label spinCountText = null!;
    private RectNode tipsPanel = null!;
    private Image freeProgress = null!;
    private Label freeProgressText = null!;
    private Button btn_AD = null!;
    private Label adText = null!;
    private Button btn_DollCatch = null!;
    private RectNode showItemPanel = null!;
    private Image showItem = null!;
    private AudioSource? audioSource;
    private readonly List<Image> rewardIcons = [];
    private WheelFortuneCtrl ctrl = null!;
    /// <summary>
    /// Called by RotateWheel with the drawn prize, before the wheel starts to turn.
    /// </summary>
    private Action<RewardType>? rewardGetAction;
    private float endRotation;
    /// <summary>
    /// Set in RotateWheel and cleared in OnStopped; while it is set, both spin buttons do nothing.
    /// </summary>
    private bool isRotate;
    private bool isFree;
    /// <summary>
    /// Kept because the pulse loops forever and HidePanel has to end it.
    /// </summary>
    private Tween? _freePulse;

    public bool IsRotating => isRotate;
    public bool IsFreeSpin => isFree;
    public RectNode Wheel => m_RotatePart;

    /// <summary>
    /// The controller is stored first because BindBtnFunc calls UpdateView, which reads its data,
    /// and FindParts comes before it because the handlers are added to the parts found there. Each
    /// call adds the handlers again, so a panel should get only one.
    /// </summary>
    public void InitData(WheelFortuneCtrl wheel, Action<RewardType> onRewardGet)
    {
        ctrl = wheel;
        rewardGetAction = onRewardGet;
        FindParts();
        BindBtnFunc();
        RedPointManager.Instance.DeactivateRedPoint(RedPointManager.WheelTurnFree);
    }

    public override void ShowPanel(Action? showFinishAct = null)
    {
        showItemPanel.SetActive(false);
        UpdateFreeProgress();
        base.ShowPanel(showFinishAct);
    }

    public override void HidePanel(Action? hideFinishAction = null, bool isDestroy = true)
    {
        // The endless tween is killed before the base class takes the panel down, so it does not
        // go on working on the button's node.
        _freePulse?.Kill();
        base.HidePanel(hideFinishAction, isDestroy);
    }

    public void UpdateView()
    {
        var data = ctrl.GetData;
        // Shows the ad spins left, not those used: one spent out of three reads (2/3).
        adText.Text = Translations.Get("LuckySpinSpinID") + string.Format(CultureInfo.InvariantCulture, " ({0}/{1})", data.adSpinCount, data.maxAdSpinCount);
        btn_AD.Interactable = data.adSpinCount > 0;
        UpdateFreeProgress();
    }

    public void UpdateFreeProgress()
    {
        var data = ctrl.GetData;
        freeProgress.FillAmount = data.GetFreeProgress();
        freeProgressText.Text = data.GetLimitTimesToString();
        spinCountText.Text = data.freeSpinCount <= 0 ? "0" : data.freeSpinCount.ToString(CultureInfo.InvariantCulture);
        // A red counter reads as something waiting; with no free spin there is nothing to count.
        (spinCountText.Node.Parent ?? spinCountText.Node).SetActive(data.freeSpinCount > 0);
    }

    public void ShowTips()
    {
        // While the tip is up, further calls are ignored, so a second hide timer cannot cut a
        // later tip short.
        if (tipsPanel.ActiveSelf)
            return;

        tipsPanel.SetActive(true);
        tipsPanel.LocalScale = Vector3.Zero;
        tipsPanel.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        StartRoutine(HideTipsLater());
    }

    private System.Collections.IEnumerator HideTipsLater()
    {
        yield return Wait.Seconds(2);
        tipsPanel.SetActive(false);
    }

    private void FindParts()
    {
        m_RotatePart = Part<RectNode>("m_RotatePart");
        btn_Quit = Part<Button>("btn_Quit");
        btn_Free = Part<Button>("btn_Free");
        spinCountText = Part<Label>("txt_SpinCount");
        tipsPanel = Part<RectNode>("TipsPanel");
        // These nodes are taken as present: a missing one makes the panel fail here, during
        // InitData.
        freeProgress = basePanel.Find("FreeProgress/Fill")!.Get<Image>()!;
        freeProgressText = Part<Label>("txt_FreeProgress");
        btn_AD = Part<Button>("btn_AD");
        adText = Part<Label>("txt_ad");
        btn_DollCatch = Part<Button>("btn_DollCatch");
        showItemPanel = Part<RectNode>("ShowItemPanel");
        showItem = basePanel.Find("ShowItemPanel/ShowItem")!.Get<Image>()!;
        audioSource = Node.GetInChildren<AudioSource>(includeInactive: true);
        rewardIcons.Clear();
        // Takes one image per cell in child order, so the wheel's children must be laid out in the
        // same order as infoList.
        rewardIcons.AddRange(m_RotatePart.Children.Take(infoList.Count).Select(cell => cell.GetInChildren<Image>(includeInactive: true)!));
    }
}
