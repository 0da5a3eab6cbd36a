/*
 * Switches the board between its running, finished and disabled looks, and plays the chest's
 * opening through to the payment. Walk in the other half of the class starts OpenChest once the
 * token has arrived; OpenChest binds Claim to the reward panel's button, and Claim asks the
 * controller before PayChest adds anything. The views share ShowView, so each call sets both
 * panels and both buttons together.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta.ToyCity;

// The three views of the board, and the chest that opens at the end of the path.
public sealed partial class RadErevArovodavaUIPanel
{
    public const int PropsPerKind = 3;
    public const int RoomCards = 5;
    private const float PopSeconds = 0.3f;
    private const float ItemPause = 0.1f;

    private void ShowRunningView()
    {
        ShowView(isEnabled: true, showsOk: false, Ctrl.GetRemainingTime());
        progressText?.Text = Ctrl.Data.GetProgress();
    }

    private void ShowFinishedView()
    {
        ShowView(isEnabled: true, showsOk: true, NoTimeLeft);
        progressText?.Text = Translations.Get("ActivingFinishedID");
    }

    private void ShowDisabledView() => ShowView(isEnabled: false, showsOk: true, NoTimeLeft);

    /// <summary>
    /// OK and Start are never shown together: showsOk true gives OK, false gives Start.
    /// </summary>
    private void ShowView(bool isEnabled, bool showsOk, string time)
    {
        EnablePanel.SetActive(isEnabled);
        DisablePanel.SetActive(!isEnabled);
        okBtn.Node.SetActive(showsOk);
        startBtn.Node.SetActive(!showsOk);
        timeText?.Text = time;
        foreach (var hint in rewardTipsTrans?.Children ?? [])
            hint.SetActive(true);
    }

    private IEnumerator OpenChest()
    {
        rewardPanel.SetActive(true);
        // Input stays off until the claim button has grown to full size, so the chest cannot be
        // claimed halfway through the animation.
        PanelCanvasGroup.Interactable = false;
        var items = rewardPanel.Find("RewardItems")?.Children ?? [];
        foreach (var item in items)
        {
            item.SetActive(false);
            item.LocalScale = Vector3.Zero;
        }

        rewardPanel.Find("Light")?.SetActive(false);
        var claim = rewardPanel.Find("OkButton")!;
        var claimButton = claim.Require<Button>();
        // Cleared first so that a second opening of the same panel does not leave Claim bound
        // twice.
        claimButton.Clicked.Clear();
        claimButton.Clicked.Add(Claim);
        BindBtnEvent(claimButton);
        claim.SetActive(false);
        rewardPanel.LocalScale = Vector3.Zero;
        GlobalAudio.Instance.PlaySfx(Sfx.GetReward, 1, false);
        yield return rewardPanel.TweenScale(1, PopSeconds);
        foreach (var item in items)
        {
            item.SetActive(true);
            item.LocalScale = Vector3.Zero;
            // Not waited for: items start 0.1 s apart while each takes 0.3 s to grow, so their
            // animations overlap.
            item.TweenScale(1, PopSeconds);
            yield return Wait.Seconds(ItemPause);
        }

        rewardPanel.Find("Light")?.SetActive(true);
        claim.SetActive(true);
        claim.LocalScale = Vector3.Zero;
        yield return claim.TweenScale(1, PopSeconds);
        PanelCanvasGroup.Interactable = true;
    }

    /// <summary>Only the copy whose claim marks the chest opened pays; any other copy of the board pays nothing.</summary>
    private void Claim()
    {
        rewardPanel.SetActive(false);
        PanelCanvasGroup.Interactable = true;
        // GetReward saves the opened mark before it returns true, so a repeated claim gets false
        // and skips the payment.
        if (Ctrl.GetReward())
            PayChest();
        ShowFinishedView();
        Ctrl.CompletedActivity();
        isFinished = true;
    }

    private static void PayChest()
    {
        var record = GlobalData.PlayerData;
        record.PropNumMagicBox += PropsPerKind;
        record.PropNumAddGrid += PropsPerKind;
        record.PropNumCleanAll += PropsPerKind;
        GlobalData.TriggerSave();
        GlobalRoomCardSystem.AddNum(RoomCards);
    }
}
