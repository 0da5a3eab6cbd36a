/*
 * Makes a last offer before a win streak is lost, opened by ReviveUI.OnClose with that panel's
 * item and callback. Init draws the stars and pauses the game, and OnFirstFrame settles whether
 * the single revive button costs coins or a video. Pay follows that choice, both ways end in
 * Revive, and either exit button reports false.
 */
using System.Globalization;
using Tangloo.Game.Meta;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>Offers to keep a running win streak alive with the same revive, for coins or for a video.</summary>
public sealed class ReviveWinStreakUI : BaseUIMono
{
    private const string AdPosition = "连胜复活";

    public Button _btnClose = null!;
    public Button _btnExit = null!;
    public Button _btnCoinUsedBtn = null!;
    public int _coinUsedNum = 250;
    public RevivePropType propType;
    public int type;
    public Node hideStarBase = null!;
    public Node showStarBase = null!;
    public Node GoldIcon = null!;
    public Node AdIcon = null!;
    /// <summary>
    /// Taken once in OnFirstFrame, so the icon, the label and what Pay does agree with one another.
    /// </summary>
    public bool HasGold;
    public int starCount = 5;
    public int showStarNum;

    private Label _coinUsedNumText = null!;
    private ReviveUI.ReviveHandleCallback? callback;
    private StarRow? stars;
    private bool _isRevived;

    /// <summary>
    /// Each call clones a new row of stars. With showStar 3 and starCount 5 the first three light
    /// up; a streak of 8 lights all 5, as only existing stars are visited.
    /// </summary>
    public void Init(RevivePropItem propItem, ReviveUI.ReviveHandleCallback? callback, int showStar, int starCount)
    {
        (propType, this.callback, this.starCount, showStarNum, _coinUsedNum) = (propItem.propType, callback, starCount, showStar, 250);
        stars = new StarRow(hideStarBase, showStarBase);
        stars.Make(starCount, atOrigin: true);
        stars.Light(showStarNum);
        GameState.Pause(this);
    }

    public void Click()
    {
        EventsTrackerGE.OnGameRevive();
        WatchVideo();
    }

    public override void HidePanel(Action? hideFinishAction = null, bool isDestroy = true)
    {
        base.HidePanel(hideFinishAction, isDestroy);
        if (_isRevived)
            GameState.Continue(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _coinUsedNumText = _btnCoinUsedBtn.Node.GetInChildren<Label>()!;
        AdManager.ShowBannerAd("banner");
        _btnClose.Clicked.Add(Decline);
        _btnExit.Clicked.Add(Decline);
        _btnCoinUsedBtn.Clicked.Add(Pay);
        GlobalCoinSystem.ShowBanner();
    }

    protected override void OnFirstFrame()
    {
        // Needs _coinUsedNum from Init, so Init has to run before the first frame.
        HasGold = GlobalCoinSystem.HaveEnough(_coinUsedNum);
        GoldIcon.SetActive(HasGold);
        AdIcon.SetActive(!HasGold);
        _coinUsedNumText.Text = HasGold ? _coinUsedNum.ToString(CultureInfo.InvariantCulture) : Translations.Get("UseID");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdManager.HideBannerAd();
        _btnClose.Clicked.Remove(Decline);
        _btnExit.Clicked.Remove(Decline);
        _btnCoinUsedBtn.Clicked.Remove(Pay);
    }

    private void Decline()
    {
        callback?.Invoke(propType, false);
        HidePanel();
    }

    private void Pay()
    {
        EventsTrackerGE.OnGameRevive();
        if (!HasGold)
        {
            WatchVideo();
            return;
        }

        // HasGold only chose the path; the payment itself still decides, and a refusal leaves the
        // panel open.
        if (!CoinPayment.TryPay(_coinUsedNum))
            return;

        Revive();
    }

    /// <summary>
    /// Does not call OnGameRevive itself: Click and Pay have both done so already, and a call here
    /// would count it twice.
    /// </summary>
    private void WatchVideo()
    {
        EventsTrackerGE.OnVideoClick(EventsTrackerGE.VideoType.Revive);
        Global.sdk.PlayAd(AdPosition, Revive, null);
    }

    private void Revive()
    {
        if (_isRevived)
            return;

        // Set before hiding, because HidePanel continues the game only when it finds this true.
        _isRevived = true;
        callback?.Invoke(propType, true);
        HidePanel();
    }
}
