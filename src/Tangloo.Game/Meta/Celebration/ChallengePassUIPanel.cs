/*
 * Runs the screen after a won challenge, from pop-in to the walk home. OnCreate finds the nodes,
 * and the first frame writes the card count. ShowPanel scales the content up and, when that ends,
 * RevealButtons lifts the button row into place, while the confetti follows on its own routine. A
 * press on the home button starts GoHome, which locks the panel, pays the cards, hides the panel
 * and leaves for home, in that order.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Collection;
using Tangloo.Game.Play;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>After a challenge won: the room cards it earns pop in with fireworks; going home pays them once.</summary>
public sealed class ChallengePassUIPanel : BaseUIMono
{
    private const float RiseFrom = -500;

    public RectNode btnGroupRectTrans = null!;
    public Button backHomeBtn = null!;
    public RectNode? rewardTran;
    /// <summary>The room cards a challenge won pays, held from the win until going home.</summary>
    public const int RoomCards = 2;

    public int rewardRoomCardCount = RoomCards;

    private RectNode _contentRectTrans = null!;
    private UIBurst? _confettiEffect;
    private UIBurst? _fireworksEffect;

    public override void ShowPanel(Action? showFinishAct = null)
    {
        base.ShowPanel(showFinishAct);
        _contentRectTrans.LocalScale = Vector3.Zero;
        _contentRectTrans.TweenScale(1, 0.2f).Eased(Ease.OutBounce).Then(RevealButtons);
        _fireworksEffect?.Play();
        StartRoutine(ConfettiLater());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnGroupRectTrans = Part<RectNode>("BtnGroup");
        backHomeBtn = Part<Button>("BackHomeBtn");
        _contentRectTrans = Part<RectNode>("Context");
        backHomeBtn.Clicked.Add(OnBackHomeBtnClick);
        AdManager.ShowBannerAd("banner");
        _confettiEffect = Node.Find("ConfettiEffect")?.Get<UIBurst>();
        _fireworksEffect = Node.Find("FireworksEffect")?.Get<UIBurst>();
        rewardTran = Part<RectNode>("RewardItem");
        GlobalRoomCardSystem.ShowBanner();
    }

    protected override void OnFirstFrame()
    {
        // The label is filled here and not in OnCreate, so a count set on the public field in
        // between still counts. The default 2 reads "x2"; at 0 the item is hidden.
        rewardTran?.Find("Icon/Num")?.Get<Label>()?.Text = "x" + rewardRoomCardCount.ToString(CultureInfo.InvariantCulture);
        rewardTran?.SetActive(rewardRoomCardCount > 0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdManager.HideBannerAd();
    }

    public void OnBackHomeBtnClick() => StartRoutine(GoHome());

    private IEnumerator ConfettiLater()
    {
        yield return Wait.Seconds(1.2f);
        _confettiEffect?.Play();
    }

    private void RevealButtons()
    {
        // An active row has already been revealed. Going on would add a second CanvasGroup and
        // could take a half-risen height for the resting one.
        if (btnGroupRectTrans.ActiveSelf)
            return;

        // The resting height has to be read before the row is moved down to RiseFrom, because the
        // tween returns to it.
        float restY = btnGroupRectTrans.AnchoredPosition.Y;
        btnGroupRectTrans.AnchoredPosition = new Vector2(0, RiseFrom);
        btnGroupRectTrans.SetActive(true);
        // The row takes no presses during its half-second rise; the tween's end switches them on.
        var group = btnGroupRectTrans.Add(new CanvasGroup { Interactable = false });
        btnGroupRectTrans.TweenAnchoredY(restY, 0.5f).Then(() => group.Interactable = true);
    }

    /// <summary>The panel takes no second press, so the cards are paid once, and no longer held for the next start.</summary>
    private IEnumerator GoHome()
    {
        PanelCanvasGroup.Interactable = false;
        yield return Wait.Seconds(0.1f);
        UnclaimedReward.Release();
        if (rewardTran != null && rewardRoomCardCount > 0)
        {
            GlobalRoomCardSystem.AddNum(rewardRoomCardCount);
            Global.sdk.TriggerVibrate(2);
            // The extra half second is spent only when cards were paid; with none the panel closes
            // after the first 0.1 seconds.
            yield return Wait.Seconds(0.5f);
        }

        HidePanel();
        GameCtrl.Instance.BackToHome();
    }
}
