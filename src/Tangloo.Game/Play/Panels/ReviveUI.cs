/*
 * Runs the offer to continue a lost level and tells its opener whether a revive was taken. Init
 * stores the item and mode, UpdateView picks the buttons, and OnFirstFrame starts the progress
 * marker and the ad check. Stock, coins, video, share and free use all lead to Revive, which sets
 * _isRevived, reports true and hides the panel. Closing either reports false or, with a win streak
 * at stake, hands the same callback to ReviveWinStreakUI, which then gives the answer.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Meta;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>Offers to go on when the slots are full: free on the first levels, with a revive from stock, a video or coins.</summary>
public sealed class ReviveUI : BaseUIMono
{
    public const int OfferType = 0;
    public const int ShareType = 1;
    public const int FreeType = 2;

    private const string AdPosition = "复活";
    private const int Price = 250;

    /// <summary>
    /// isRevive is true when the player goes on, false when the offer is declined and the level is
    /// lost.
    /// </summary>
    public delegate void ReviveHandleCallback(RevivePropType propType, bool isRevive);

    public Image _propIconImg = null!;
    public Label _propContentText = null!;
    public Button _btnClose = null!;
    public Button _btnAdUse = null!;
    public Button _btnShareUse = null!;
    public Button _btnUse = null!;
    public Button _btnFreeUse = null!;
    public Button? _btnSuperCardUse;
    public Button _btnCoinUsedBtn = null!;
    public RectNode? rateTran;
    /// <summary>
    /// Init sets this back to Price, so a value assigned before Init is lost.
    /// </summary>
    public int _coinUsedNum = Price;
    public float progressValue;
    public RevivePropType propType;
    public int type;

    private Label _coinUsedNumText = null!;
    private ReviveHandleCallback? callback;
    private RevivePropItem? propItem;
    /// <summary>
    /// Set once in Revive; it blocks a second revive and tells HidePanel whether to continue the
    /// game.
    /// </summary>
    private bool _isRevived;

    private string adShowId = "";

    private static IBaseGameMode Mode => GameModeCtrl.CurrentGameMode!;

    /// <summary>
    /// Must run before the first frame, which reads the price and progress stored here. Commas in
    /// the description become line breaks, so the translated text controls where lines split.
    /// </summary>
    public void Init(RevivePropItem propItem, ReviveHandleCallback? callback, int type, float progressValue)
    {
        this.propItem = propItem;
        propType = propItem.propType;
        _propContentText.Text = propItem.GetPropContext().Replace(",", "\n");
        _propIconImg.Sprite = propItem.contextIcon;
        _propIconImg.SetNativeSize();
        (this.callback, this.type, this.progressValue, _coinUsedNum) = (callback, type, progressValue, Price);
        UpdateView();
        GameState.Pause(this);
    }

    /// <summary>
    /// Chooses by priority: free first, then stock, then the type. With OfferType and PropNumRevive
    /// at 2 only the stock button shows, labelled 2; at 0 the video and coin buttons show instead.
    /// </summary>
    public void UpdateView()
    {
        bool isFree = type == FreeType;
        bool hasStock = !isFree && Mode.PropNumRevive > 0;
        _btnFreeUse.Node.SetActive(isFree);
        _btnUse.Node.SetActive(hasStock);
        _btnAdUse.Node.SetActive(!isFree && !hasStock && type == OfferType);
        _btnCoinUsedBtn.Node.SetActive(!isFree && !hasStock && type == OfferType);
        _btnShareUse.Node.SetActive(!isFree && !hasStock && type == ShareType);
        // A free revive cannot be declined, so the close button goes. Nothing here shows it again
        // if the type changes later.
        if (isFree)
            _btnClose.Node.SetActive(false);
        if (hasStock)
            _btnUse.Node.Require<Label>("_AddGridNum/_Value3$1").Text = Mode.PropNumRevive.ToString(CultureInfo.InvariantCulture);
    }

    public void Click() => OnAd();

    /// <summary>Play goes on only after a revive was taken; a declined offer leaves the level over.</summary>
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
        _btnClose.Clicked.Add(OnClose);
        _btnAdUse.Clicked.Add(OnAd);
        _btnShareUse.Clicked.Add(OnShare);
        _btnUse.Clicked.Add(OnUse);
        // The free button goes straight to Revive, with no payment and no tracker call.
        _btnFreeUse.Clicked.Add(Revive);
        _btnSuperCardUse?.Clicked.Add(EventsTrackerGE.OnGameRevive);
        _btnCoinUsedBtn.Clicked.Add(OnCoins);
        GlobalCoinSystem.ShowBanner();
    }

    protected override void OnFirstFrame()
    {
        if (rateTran != null)
            StartRoutine(RunRate(rateTran));
        _coinUsedNumText.Text = _coinUsedNum.ToString(CultureInfo.InvariantCulture);
        _btnAdUse.Interactable = false;
        adShowId = AdManager.GetShowId();
        AdManager.IsRewardAdReady(AdPosition, ready => _btnAdUse.Interactable = ready);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdManager.HideBannerAd();
        _btnClose.Clicked.Remove(OnClose);
        _btnAdUse.Clicked.Remove(OnAd);
        _btnShareUse.Clicked.Remove(OnShare);
        _btnUse.Clicked.Remove(OnUse);
        _btnFreeUse.Clicked.Remove(Revive);
        _btnSuperCardUse?.Clicked.Remove(EventsTrackerGE.OnGameRevive);
        _btnCoinUsedBtn.Clicked.Remove(OnCoins);
    }

    /// <summary>
    /// Reads the two end points after the first frame has ended, shows the marker at 0% for one
    /// frame, then lets ProgressRate move it. With progressValue at 0.6 and a speed of 0.5 the run
    /// takes about 1.2 s.
    /// </summary>
    private IEnumerator RunRate(RectNode rate)
    {
        yield return Wait.EndOfFrame;
        var start = rate.Child("StartPoint").LocalPosition;
        var end = rate.Child("EndPoint").LocalPosition;
        var marker = rate.Child("PlayerTran");
        var text = marker.GetInChildren<Label>();
        ProgressRate.Place(marker, text, start);
        yield return null;
        yield return ProgressRate.Run(marker, text, start, end, progressValue);
    }

    /// <summary>
    /// The tracker calls come before the ad, so they count the click even when the video is not
    /// finished. Only a finished video revives; otherwise the button is enabled for another try.
    /// </summary>
    private void OnAd()
    {
        EventsTrackerGE.OnGameRevive();
        EventsTrackerGE.OnVideoClick(EventsTrackerGE.VideoType.Revive);
        UIManager.ShowMaskPanel();
        AdManager.ShowRewardedAd(AdPosition, adShowId, watched =>
        {
            UIManager.HideMaskPanel();
            if (watched)
                Revive();
            else
                _btnAdUse.Interactable = true;
        });
    }

    private void OnCoins()
    {
        EventsTrackerGE.OnGameRevive();
        // A payment that does not go through leaves the offer open and the other buttons usable.
        if (!CoinPayment.TryPay(_coinUsedNum))
            return;

        Revive();
    }

    private void OnUse()
    {
        // There is no check for zero here: UpdateView shows this button only while PropNumRevive
        // is above 0.
        Mode.PropNumRevive--;
        Revive();
    }

    private void OnShare() => Global.sdk.Share(Revive, null);

    private void Revive()
    {
        if (_isRevived)
            return;

        // Must be set before HidePanel, whose override reads it to decide whether play continues.
        _isRevived = true;
        callback?.Invoke(propType, true);
        HidePanel();
    }

    private async void OnClose()
    {
        // The streak offer needs all three: the normal mode, the setting switched on, and a streak
        // of at least 1. Otherwise closing is final and reports false at once.
        bool offersStreak = GameModeCtrl.CurrentGameModeType == GameMode.NormalGameMode && GlobalSettings.IsOpenWinStreak
            && GlobalData.PlayerData.WinningStreakCount > 0;
        if (!offersStreak)
        {
            callback?.Invoke(propType, false);
            HidePanel();
            return;
        }

        var streak = await UIManager.GetUIPanelAsync<ReviveWinStreakUI>("ReviveWinStreakUI");
        // If the second panel cannot be loaded this offer stays open and nothing is reported, so
        // the player can still choose.
        if (streak == null)
        {
            Log.Error("ReviveWinStreakUI is null");
            TipManager.ShowTip("复活连胜界面加载失败");
            return;
        }

        SDKManager.isRevive = true;
        PlayRecords.ReviveShow();
        // The callback goes on to the streak panel, so it is not called here; calling it too would
        // answer the opener twice. The 5 is the number of stars in the row.
        streak.Init(propItem!, callback, GlobalData.PlayerData.WinningStreakCount, 5);
        streak.ShowPanel();
        base.HidePanel();
    }
}
