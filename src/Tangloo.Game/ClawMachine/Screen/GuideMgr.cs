/*
 * Runs the first visit's tutorial as a counter, GuideIndex, whose value picks what GuidePanel
 * draws. StartGuide shows the current step and CutGuide moves to the next; step 2 moves on by its
 * own timer, while the others wait for a call to CutGuide. GuideCompleted stores the end, after
 * which StartGuide and CutGuide do nothing. The shelf hint is separate from the counter and is
 * shown after the first prize.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>The first visit's four steps, from the coin to the start button, and the one-time hint at the shelf.</summary>
public sealed class GuideMgr : Component
{
    private const float CountdownStepSeconds = 3;

    public CatchDoll catchDoll = null!;
    public GuidePanel guidePanel = null!;
    public Tween? delayTween;

    public bool Completed { get; private set; }
    public int GuideIndex { get; set; }
    public bool InShowShelfGuide { get; set; }

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        // The panel may be switched off in the scene, so inactive nodes are searched too; First
        // throws if there is no panel.
        guidePanel = Stage.FindAll<GuidePanel>(includeInactive: true).First();
        guidePanel.Init(hub);
        Completed = CatchDollData.GetGuideCompleted() == 1;
    }

    public void StartGuide()
    {
        if (Completed)
            return;
        catchDoll.MainPanel.RightBtn.Node.SetActive(false);
        ShowStep();
    }

    public void CutGuide()
    {
        if (Completed)
            return;
        GuideIndex++;
        // Without this, leaving step 2 early would let its old timer fire during step 3 and push
        // the index from 3 to 4, which shows nothing new.
        delayTween?.Kill();
        ShowStep();
    }

    public void GuideCompleted()
    {
        CatchDollData.SetGuideCompleted(1);
        Completed = true;
        HideGuide();
    }

    public void HideGuide()
    {
        InShowShelfGuide = false;
        delayTween?.Kill();
        guidePanel.Hide();
    }

    public void ShowShelfGuide()
    {
        InShowShelfGuide = true;
        catchDoll.MainPanel.RightBtn.Node.SetActive(true);
        // Stored as soon as the hint is shown, not when the button is tapped; the prize display
        // asks for the hint only while this value is -1.
        CatchDollData.SetFirstSuccess(1);
        guidePanel.Show(catchDoll.MainPanel.RightBtn.Node, Translations.Get(ClawWords.DollGuide_ClickBtnSwipeDiplayID), uiPos: true);
    }

    protected override void OnDestroy() => delayTween?.Kill();

    private void ShowStep()
    {
        switch (GuideIndex)
        {
            case 0:
                guidePanel.Show(catchDoll.CoinBox.Node, catchDoll.CoinEnter.Node, Translations.Get(ClawWords.DollGuide_CoinMoveInStartID), uiPos: false);
                break;
            case 1:
                guidePanel.Show(catchDoll.Rocker.GuideTrans, Translations.Get(ClawWords.DollGuide_SwipJoyMoveID), uiPos: false);
                guidePanel.ShowHandPath();
                break;
            case 2:
                guidePanel.Show(catchDoll.MainPanel.CountDownGuideTrans, Translations.Get(ClawWords.DollGuide_TimeOverWillCatchID), uiPos: true);
                // Unscaled, so the three seconds pass at the same pace whatever the game's time
                // scale is.
                delayTween = Tweens.Delay(CountdownStepSeconds, CutGuide, this).Unscaled();
                break;
            case 3:
                guidePanel.Show(catchDoll.StartBtn.Node, Translations.Get(ClawWords.DollGuide_TapBtnToCatchID), uiPos: false);
                break;
        }
    }
}
