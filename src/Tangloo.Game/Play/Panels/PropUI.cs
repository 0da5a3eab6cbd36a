/*
 * Runs the offer for one prop, from the opening animation to the answer handed back to whoever
 * opened it. Init must come before the first frame, because OnFirstFrame builds the buttons from
 * the price, count and type that Init stores. Coins, video, share and free use all end in Use,
 * which reports true once and hides the panel, while closing reports false. Init pauses the game
 * and OnHide continues it, whichever way the offer ends.
 */
using System.Globalization;
using Tangloo.Game.Meta;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>Offers a prop the player has run out of: a pack for coins, or one for a video, or a stocked extra box for free.</summary>
public sealed class PropUI : BaseUIMono
{
    public const int OfferType = 0;
    public const int ShareType = 1;
    public const int FreeType = 2;

    private const string AdPosition = "道具";
    private const float TypingSeconds = 0.15f;

    /// <summary>
    /// isUse is true when the prop was obtained and should act now, false when the offer was
    /// closed.
    /// </summary>
    public delegate void PropHandleCallback(PropType propType, bool isUse);

    public Label _textPropName = null!;
    public Image _propIconImg = null!;
    public Label _propContentText = null!;
    public Button _btnClose = null!;
    public Button _btnAdUse = null!;
    public Button _btnShareUse = null!;
    public Button? _btnSuperCardUse;
    public Button _freeUseBtn = null!;
    public Button _btnCoinUsed = null!;
    public Label _textGetNum = null!;
    public Label _textCoinUsed = null!;
    public int needCoinNum;
    public int getCount;
    public int type;
    public PropType propType;

    private PropHandleCallback? callback;
    private string propContent = "";

    private string adShowId = "";

    private static IBaseGameMode Mode => GameModeCtrl.CurrentGameMode!;

    /// <summary>
    /// Fills the panel for one item and pauses play with this panel as the key that OnHide later
    /// releases. The text must be stored before playStarAc, which types it out.
    /// </summary>
    public void Init(PropItem item, PropHandleCallback? callback)
    {
        propType = item.propType;
        _textPropName.Text = item.GetPropName();
        _propIconImg.Sprite = item.contextIcon;
        propContent = item.GetPropContext();
        (needCoinNum, getCount) = PropPack.Of(propType);
        // Only AddBox can be free, and only with stock: with PropNumAddBox at 2 the panel opens as
        // FreeType, at 0 as OfferType.
        type = propType == PropType.AddBox && Mode.PropNumAddBox > 0 ? FreeType : OfferType;
        this.callback = callback;
        playStarAc();
        GameState.Pause(this);
    }

    public void showCloseAc() => HidePanel();

    public override void OnHide(HideType type)
    {
        base.OnHide(type);
        GameState.Continue(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked.Add(OnClose);
        _btnAdUse.Clicked.Add(OnAd);
        _btnShareUse.Clicked.Add(OnShare);
        _btnCoinUsed.Clicked.Add(OnCoins);
        _freeUseBtn.Clicked.Add(OnFree);
        GlobalCoinSystem.ShowBanner();
    }

    /// <summary>
    /// The type decides which buttons show: video and coins together for an offer, or share alone,
    /// or free alone.
    /// </summary>
    protected override void OnFirstFrame()
    {
        _textGetNum.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", getCount);
        _textCoinUsed.Text = needCoinNum.ToString(CultureInfo.InvariantCulture);
        _btnAdUse.Node.GetInChildren<Label>()!.Text = Translations.Get("GetID") + " 1";
        _btnAdUse.Node.SetActive(type == OfferType);
        _btnCoinUsed.Node.SetActive(type == OfferType);
        _btnShareUse.Node.SetActive(type == ShareType);
        _freeUseBtn.Node.SetActive(type == FreeType);
        if (type == FreeType)
            _freeUseBtn.Node.Require<Label>("_AddGridNum/_Value3$1").Text = propType == PropType.AddBox
                ? string.Format(CultureInfo.InvariantCulture, "{0}", Mode.PropNumAddBox)
                : "1";

        // The video button stays disabled until the ad manager's callback reports readiness, so it
        // cannot be pressed before an ad is known to be there.
        _btnAdUse.Interactable = false;
        adShowId = AdManager.GetShowId();
        AdManager.IsRewardAdReady(AdPosition, ready => _btnAdUse.Interactable = ready);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _btnClose.Clicked.Remove(OnClose);
        _btnAdUse.Clicked.Remove(OnAd);
        _btnShareUse.Clicked.Remove(OnShare);
        _btnCoinUsed.Clicked.Remove(OnCoins);
        _freeUseBtn.Clicked.Remove(OnFree);
    }

    /// <summary>One prop of the pack is used at once; the rest go to stock.</summary>
    private void OnCoins()
    {
        Log.Info("使用金币道具");
        if (!CoinPayment.TryPay(needCoinNum))
            return;

        // A pack of 3 puts 2 in stock, since Use spends one now; a pack of 1 leaves nothing to
        // add, so no refresh is needed.
        if (getCount - 1 > 0)
        {
            PropPack.AddToStock(Mode, propType, getCount - 1);
            // GameUI listens for this event while enabled and redraws the counts on its prop
            // buttons.
            LogicEvent.Trigger("OnRefreshPropBtns");
        }

        Use();
    }

    /// <summary>
    /// The mask panel covers the wait and is taken down first in the callback, whatever the result.
    /// An unfinished video leaves the offer open with the button enabled for another try.
    /// </summary>
    private void OnAd()
    {
        EventsTrackerGE.OnVideoClick(PropPack.VideoKindOf(propType));
        UIManager.ShowMaskPanel();
        AdManager.ShowRewardedAd(AdPosition, adShowId, watched =>
        {
            UIManager.HideMaskPanel();
            if (watched)
                Use();
            else
                _btnAdUse.Interactable = true;
        });
    }

    private void OnShare() => Global.sdk.Share(Use, null);

    private void OnFree()
    {
        if (propType != PropType.AddBox && type != FreeType)
        {
            Log.Error("使用道具失败");
            return;
        }

        Log.Info("使用免费道具");
        if (Mode.PropNumAddBox > 0)
            Mode.PropNumAddBox--;
        LogicEvent.Trigger("OnRefreshPropBtns");
        Use();
    }

    /// <summary>
    /// The callback field is read when hiding finishes, not at the click, so after Use has cleared
    /// it nothing more is reported.
    /// </summary>
    private void OnClose() => HidePanel(() => callback?.Invoke(propType, false));

    private void Use()
    {
        callback?.Invoke(propType, true);
        // Cleared so that a second click while the panel is hiding cannot report the prop again.
        callback = null;
        HidePanel();
    }

    /// <summary>The icon spins in, the name unrolls, and the description types itself out in 0.15 s whatever its length.</summary>
    private void playStarAc()
    {
        var icon = _propIconImg.Node;
        (icon.LocalScale, icon.LocalEulerAngles) = (Vector3.Zero, new Vector3(0, 0, -30));
        icon.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        icon.TweenLocalRotate(Vector3.Zero, 0.25f).Eased(Ease.OutBack);
        _textPropName.Node.LocalScale = new Vector3(0, 1, 0);
        _textPropName.Node.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        _propContentText.Text = "";
        if (propContent.Length == 0)
            return;

        // Each character gets an equal share of the time: 30 characters give a step of 0.005 s,
        // and the last appears at 30 × 0.005 = 0.15 s. The empty text has returned above, which
        // avoids dividing by zero.
        float step = (float)(TypingSeconds / (double)propContent.Length);
        for (int i = 1; i <= propContent.Length; i++)
        {
            // A for loop has one variable for all its passes, so each timer needs its own copy;
            // without it they would all read the final i, which is past the end of the text.
            int shown = i;
            Timers.After(step * shown, () => _propContentText.Text = propContent[..shown], Node);
        }
    }
}
