/*
 * Shows the controller's record and animates the progress made since the board last walked it.
 * Init must come before ShowPanel, since the first frame and the walk both read the state it
 * copies. OnCreate finds the parts, OnFirstFrame picks a view and subscribes to the controller,
 * and ShowPanel starts Walk, which moves the token and may go on to open the chest. OnDestroy
 * undoes the subscriptions and lowers the mask if a walk was cut short.
 */
using System.Globalization;
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta.ToyCity;

/// <summary>
/// The weekend event's board: a token hops along one node per win in the streak, and once all seven are won the chest
/// at the end opens and pays its props and room cards.
/// </summary>
public sealed partial class RadErevArovodavaUIPanel : BaseUIMono
{
    public const string TemplateName = "RadErevArovodavaUIPanel";
    public const string NoTimeLeft = "00:00:00";

    private const float JumpHeight = 70;
    private const float JumpSeconds = 0.2f;
    /// <summary>
    /// With the 0.2 s jump each hop takes about 0.3 s, so a walk of seven nodes lasts about 2.1 s.
    /// </summary>
    private const float StepPause = 0.1f;

    public RectNode pathTrans = null!;
    public RectNode playerTrans = null!;
    public Button backBtn = null!;
    public Button startBtn = null!;
    public Button okBtn = null!;
    public Label? timeText;
    public Label? progressText;
    public RectNode EnablePanel = null!;
    public RectNode DisablePanel = null!;
    public RectNode? rewardTipsTrans;
    public RectNode giftTrans = null!;
    public RectNode rewardPanel = null!;
    public bool isActive;
    public bool isFinished;
    public bool isGetReward;
    public Action? OnBackBtnClick;
    public Action? OnStartBtnClick;
    public Tween? playerTween;

    /// <summary>
    /// Remembers that this board raised the shared mask, so OnDestroy does not lower one it did not
    /// raise.
    /// </summary>
    private bool _isMaskRaised;

    private static RadErevArovodavaCtrl Ctrl => RadErevArovodavaCtrl.Instance;

    public void Init(bool isActive, Action? onBack, Action? onStart)
    {
        (this.isActive, OnBackBtnClick, OnStartBtnClick) = (isActive, onBack, onStart);
        isFinished = Ctrl.IsCompleted;
        isGetReward = Ctrl.Data.isGetReward;
    }

    /// <summary>The walk follows the show effect, and <paramref name="onFinish"/> follows the walk.</summary>
    public override void ShowPanel(Action? onFinish = null) => base.ShowPanel(() =>
    {
        // An inactive board has no walk to wait for, so onFinish runs as soon as the show effect
        // ends.
        if (isActive)
            StartRoutine(Walk(onFinish));
        else
            onFinish?.Invoke();
    });

    public void UpdateTime()
    {
        if (isActive)
            timeText?.Text = Ctrl.GetRemainingTime();
    }

    /// <summary>
    /// The controller calls this both when the streak is completed and when the time runs out.
    /// </summary>
    public void OnActivityEnd() => ShowDisabledView();

    protected override void OnCreate()
    {
        base.OnCreate();
        pathTrans = Part<RectNode>("Path");
        playerTrans = Part<RectNode>("Player");
        backBtn = Part<Button>("BackButton");
        startBtn = Part<Button>("StartButton");
        EnablePanel = Part<RectNode>("EnablePanel");
        DisablePanel = Part<RectNode>("DisablePanel");
        giftTrans = Part<RectNode>("GiftTran");
        rewardPanel = Part<RectNode>("RewardPanel");
        // The reward panel has an OkButton of its own, so rewardPanel must be found first for its
        // children to be left out. Inactive nodes are searched too, and First throws when no
        // button matches.
        okBtn = basePanel.GetAllInChildren<Button>(includeInactive: true)
            .First(button => button.Node.Name == "OkButton" && !button.Node.IsWithin(rewardPanel));
        timeText = basePanel.Find("TimeBox/TimeText")?.Get<Label>();
        progressText = basePanel.Find("EnablePanel/ProgressBox/ProgressValue")?.Get<Label>();
        rewardTipsTrans = basePanel.Find("TipsPanel") as RectNode;
        ShowChest(isOpen: false);
        rewardPanel.SetActive(false);
        backBtn.Clicked.Add(OnBack);
        startBtn.Clicked.Add(OnStart);
        okBtn.Clicked.Add(Close);
    }

    protected override void OnFirstFrame()
    {
        if (Ctrl.Data.isGetReward)
            ShowChest(isOpen: Ctrl.Data.IsCompleted);
        if (!isActive)
            ShowDisabledView();
        else if (isFinished)
            ShowFinishedView();
        else
            ShowRunningView();
        // Both subscriptions are dropped in OnDestroy; without that the controller, which outlives
        // the board, would go on calling a destroyed panel.
        Ctrl.RegisterTimeUpdateCallback(UpdateTime);
        Ctrl.RegisterActivityEndCallback(OnActivityEnd);
    }

    protected override void OnDestroy()
    {
        backBtn.Clicked.Remove(OnBack);
        startBtn.Clicked.Remove(OnStart);
        okBtn.Clicked.Remove(Close);
        Ctrl.UnregisterTimeUpdateCallback(UpdateTime);
        Ctrl.UnregisterActivityEndCallback(OnActivityEnd);
        // A walk cut short must not leave the whole screen locked.
        if (_isMaskRaised)
            UIManager.HideMaskPanel();
        base.OnDestroy();
    }

    private IEnumerator Walk(Action? onFinish)
    {
        // Mask and input are both locked for the walk; each way out of this routine has to release
        // them.
        RaiseMask(true);
        PanelCanvasGroup.Interactable = false;
        yield return Wait.EndOfFrame;
        var record = Ctrl.Data;
        int last = pathTrans.ChildCount - 1;
        playerTrans.SetActive(true);
        // Both counts are cut to the path's node indexes, and node 0 stands for no wins. An empty
        // path has last = -1, so both become 0 and no node is read.
        int start = Math.Clamp(record.preProgress, 0, Math.Max(0, last));
        int target = Math.Clamp(record.progress, 0, Math.Max(0, last));
        if (last >= 0)
            playerTrans.AnchoredPosition = Stone(start).AnchoredPosition;
        // From preProgress 2 to progress 5 the token starts on node 2 and hops to 3, 4 and 5.
        // After a loss, 4 to 0 takes the other branch and is a single jump back; equal counts give
        // one hop on the spot.
        if (start < target)
        {
            for (int node = start + 1; node <= target; node++)
            {
                yield return JumpTo(node);
                yield return Wait.Seconds(StepPause);
            }
        }
        else if (last >= 0)
        {
            yield return JumpTo(target);
        }

        Log.Info(string.Format(CultureInfo.InvariantCulture, "RadErevArovodavaUIPanel ShowPanel: 当前进度={0}, 总进度={1} {2}", record.preProgress, record.progress, record.ToJson()));
        // Comes after the log line, which still needs the old preProgress. It changes the record
        // in memory only, and the next SaveData writes it.
        record.UpdateProgress();
        // Must come before OpenChest starts, because that routine turns input off again for its
        // own animation.
        PanelCanvasGroup.Interactable = true;
        if (isGetReward)
        {
            timeText?.Text = NoTimeLeft;
            onFinish?.Invoke();
            RaiseMask(false);
            yield break;
        }

        // isFinished decides here and not the count, so a chest earned before a later loss still
        // opens, even with the token back at node 0.
        if (Ctrl.IsActivityOpen && record.isFinished && !record.isGetReward)
        {
            ShowChest(isOpen: true);
            // Started without waiting, so the mask drops and onFinish runs while the chest is
            // still opening.
            StartRoutine(OpenChest());
            ShowFinishedView();
        }

        RaiseMask(false);
        onFinish?.Invoke();
    }

    private RectNode Stone(int index) => (RectNode)pathTrans.Children[index];

    private Tween JumpTo(int node)
    {
        var to = Stone(node).AnchoredPosition;
        playerTween = Tweens.Progress(playerTrans, JumpSeconds, () =>
        {
            // Read inside the delegate and not when JumpTo is called, so the arc begins from where
            // the token is when the tween asks.
            var from = playerTrans.AnchoredPosition;
            // The added height is a parabola: 0 at t = 0 and t = 1, and 4 * 70 * 0.5 * 0.5 = 70 at
            // the middle, so the token lands exactly on the node.
            return t => playerTrans.AnchoredPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * JumpHeight * t * (1 - t));
        }).Eased(Ease.Linear);
        return playerTween;
    }

    private void RaiseMask(bool isOn)
    {
        _isMaskRaised = isOn;
        if (isOn)
            UIManager.ShowMaskPanel();
        else
            UIManager.HideMaskPanel();
    }

    private void ShowChest(bool isOpen)
    {
        // Child 0 is the closed chest and child 1 the open one; with fewer than two children
        // nothing is switched.
        if (giftTrans.ChildCount < 2)
            return;
        giftTrans.Children[0].SetActive(!isOpen);
        giftTrans.Children[1].SetActive(isOpen);
    }

    private void OnBack()
    {
        OnBackBtnClick?.Invoke();
        HidePanel();
    }

    private void OnStart()
    {
        OnStartBtnClick?.Invoke();
        HidePanel();
    }

    private void Close() => HidePanel();
}
