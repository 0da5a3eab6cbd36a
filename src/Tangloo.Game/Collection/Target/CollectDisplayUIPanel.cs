/*
 * Shows a won item, offers the plain reward or an ad for a multiple, pays, and then hands control
 * on. Init must supply the item before the first frame, when ShowItem flies it in and reveals the
 * buttons. The free button goes straight to StartClaim; the video button first stops the needle,
 * then shows the ad, and claims once it was watched. Claim pays and HideItem shrinks the picture,
 * runs the item's callback and destroys the node. The input mask covers the needle, the ad and the
 * payment, and each of these steps takes down the mask it put up.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>
/// The goods item just won flies to the middle, and the player takes 20 coins (and a room card from level 5 on), or
/// watches a video for the multiple under the needle. Then the pass panel follows.
/// </summary>
public sealed class CollectDisplayUIPanel : Component
{
    private const float PictureSize = 512;

    public RectNode displayTran = null!;
    public Label descriptionText = null!;
    public Button getRewardBtn = null!;
    public Image targetImg = null!;
    public RectNode lightTran = null!;
    public CollectDisplayItem collectDisplayItem;
    public RectNode rewardTran = null!;
    public int extendCoinCount = UnclaimedReward.Coins;
    public int roomCardCount = UnclaimedReward.RoomCards;
    public Button videoBtn = null!;
    public RandomMultUIPanel2 randomMultUIPanel = null!;
    public Label videoText = null!;
    public bool isCanGetRoomReward;
    public bool isWatchAd;
    public string adShowId = "";
    public string adPositionId = "金币翻倍";
    public bool isClickStop;

    /// <summary>
    /// Static, so it outlives the panel and lets a second display recognise a win already paid.
    /// Items match when sprite, name, position and callback are all equal.
    /// </summary>
    private static CollectDisplayItem? _lastPaidItem;

    /// <summary>
    /// What a watched ad will pay, fixed when the needle stops and kept for another try if the ad
    /// is not completed.
    /// </summary>
    private int _pendingAdCoins;
    private bool _isClaimed;

    public void Init(CollectDisplayItem item)
    {
        collectDisplayItem = item;
        // Level 5 gives no room card, level 6 does; the level is the one in the player record when
        // Init runs.
        isCanGetRoomReward = UnclaimedReward.IsRoomCardDue(GlobalData.PlayerData.Level);
    }

    public void OnRewardBtnClick()
    {
        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);
        HidePanelAndCollect();
    }

    public void HidePanelAndCollect() => StartClaim(extendCoinCount);

    public void OnVideoBtnClick()
    {
        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);
        // The needle stops only once. A press after an unfinished ad shows the ad again for the
        // multiple already won.
        if (isClickStop)
        {
            ShowAd();
            return;
        }

        isClickStop = true;
        _pendingAdCoins = extendCoinCount;
        UIManager.ShowMaskPanel();
        randomMultUIPanel.TriggerStop(multiplier =>
        {
            // The cast drops any fraction: 20 coins at 2.5 pay 50, at 1.33 they pay 26.
            _pendingAdCoins = (int)(extendCoinCount * multiplier);
            UIManager.HideMaskPanel();
            ShowAd();
        });
    }

    public void UpdateMiltNum(float value) =>
        videoText.Text = $"{Translations.Get(CollectionWords.GetID)} {(extendCoinCount * value).ToString(CultureInfo.InvariantCulture)}";

    public void UpdateCoinNum() => rewardTran.Require<Label>("Icon/Num").Text = $"+{roomCardCount}";

    public IEnumerator IE_PlayAnimAddExtendCoin(int beginCount, int targetCount, float duration, Action? onComplete)
    {
        videoBtn.Node.TweenScale(1.05f, 0.2f).Eased(Ease.InBack).Looped(2, LoopKind.Yoyo);
        yield return null;
        // From here on Claim starts the coin flight at the video button instead of the free one.
        isWatchAd = true;
        yield return Wait.Seconds(1);
        onComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        displayTran = (RectNode)Node.Child("Photo");
        descriptionText = Node.Require<Label>("Description");
        getRewardBtn = Node.Require<Button>("FreeBtn");
        targetImg = displayTran.Require<Image>("Target");
        lightTran = (RectNode)Node.Child("Light");
        rewardTran = (RectNode)Node.Child("RewardItem");
        videoBtn = Node.Require<Button>("VideoBtn");
        videoText = videoBtn.Node.GetInChildren<Label>(includeInactive: true)!;
        randomMultUIPanel = Node.Require<RandomMultUIPanel2>("RandomMultUIPanel2");

        videoBtn.Clicked.Add(OnVideoBtnClick);
        getRewardBtn.Clicked.Add(OnRewardBtnClick);
        randomMultUIPanel.SetUpdateValueCallback(UpdateMiltNum);
        randomMultUIPanel.isHeld = () => videoBtn.IsPressed;
        (extendCoinCount, roomCardCount) = (UnclaimedReward.Coins, UnclaimedReward.RoomCards);
        // Stays hidden until OnFirstFrame knows from Init whether a room card is due.
        rewardTran.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        GlobalRoomCardSystem.ShowBanner();
        StartRoutine(ShowItem());
        UpdateCoinNum();
        rewardTran.SetActive(isCanGetRoomReward);

        adShowId = AdManager.GetShowId();
        videoBtn.Interactable = false;
        // The answer may arrive after the player has taken the free reward, and the _isClaimed
        // test keeps it from switching the button back on.
        AdManager.IsRewardAdReady(adPositionId, isReady => videoBtn.Interactable = isReady && !_isClaimed);
        SDKGameAnalytics.SendEvent(new CollectShow { Level = SDKManager.CurrentLevel, Type = collectDisplayItem.nickName });
    }

    protected override void OnDestroy()
    {
        getRewardBtn.Clicked.Remove(OnRewardBtnClick);
        videoBtn.Clicked.Remove(OnVideoBtnClick);
        randomMultUIPanel.SetUpdateValueCallback(null);
    }

    private IEnumerator ShowItem()
    {
        GlobalAudio.Instance.PlaySfx(Sfx.GetReward);
        descriptionText.Text = $"{Translations.Get(CollectionWords.GetID)}-{collectDisplayItem.nickName}";
        // Starts at the place the item was won from, at half size, with the buttons hidden until
        // it has landed.
        displayTran.Position = collectDisplayItem.backWorldPos;
        SetChoiceShown(false);

        if (collectDisplayItem.sprite == null)
            Log.Error($"不存在收集对象{collectDisplayItem}");
        targetImg.Sprite = collectDisplayItem.sprite;
        targetImg.RectNode.Size = new Vector2(PictureSize);
        targetImg.KeepAspect = true;
        displayTran.LocalScale = new Vector3(0.5f);
        yield return null;

        // Not waited for: growing and moving run side by side for the same 0.3 seconds, and only
        // the move holds up the buttons.
        displayTran.TweenScale(1, 0.3f).Eased(Ease.OutBounce);
        yield return displayTran.TweenAnchored(new Vector2(1, 1), 0.3f);

        SetChoiceShown(true);
        getRewardBtn.Node.LocalScale = videoBtn.Node.LocalScale = Vector3.One;
    }

    private void SetChoiceShown(bool isShown)
    {
        lightTran.SetActive(isShown);
        getRewardBtn.Node.SetActive(isShown);
        videoBtn.Node.SetActive(isShown);
        descriptionText.Node.SetActive(isShown);
    }

    private void ShowAd()
    {
        // OnAdEnded switches the buttons back on only after an unfinished ad; after a watched one
        // they stay off, since the claim closes the display.
        SetButtonsInteractable(false);
        UIManager.ShowMaskPanel();
        AdManager.ShowRewardedAd(adPositionId, adShowId, OnAdEnded);
    }

    private void OnAdEnded(bool isWatched)
    {
        UIManager.HideMaskPanel();
        if (isWatched)
            StartClaim(_pendingAdCoins);
        else
            SetButtonsInteractable(true);
    }


    /// <summary>A display pays once, however its buttons are pressed, and a second display of the same win pays nothing.</summary>
    private void StartClaim(int coins)
    {
        if (_isClaimed)
            return;

        // Set before the routine starts, so a second press is turned away even while the first
        // claim is still waiting for its coins.
        _isClaimed = true;
        StartRoutine(Claim(coins));
    }

    private IEnumerator Claim(int coins)
    {
        UIManager.ShowMaskPanel();
        // A repeated win skips the payment but still goes through HideItem, because the callback
        // there is what moves the game on.
        if (_lastPaidItem == collectDisplayItem)
        {
            Log.Warning($"The goods reward of {collectDisplayItem.nickName} was paid already");
            UIManager.HideMaskPanel();
            yield return HideItem();
            yield break;
        }

        _lastPaidItem = collectDisplayItem;
        // The claim takes over the reward held since the win; if it stayed in the store,
        // UnclaimedReward.PayHeld would pay it again at the next start.
        UnclaimedReward.Release();
        if (roomCardCount > 0 && isCanGetRoomReward)
        {
            rewardTran.SetActive(false);
            GlobalRoomCardSystem.AddNum(roomCardCount);
            Global.sdk.TriggerVibrate(1);
        }

        var start = (isWatchAd ? videoBtn : getRewardBtn).Node.Position.XY;
        if (coins > 0)
        {
            GlobalCoinSystem.AddCoin(coins);
            Global.sdk.TriggerVibrate(1);
            GlobalAudio.Instance.PlaySfx(Sfx.GetReward);
            bool isLanded = false;
            // The balance has already grown, so this is only the show. It gets a tenth of the
            // amount but at least 2: 20 coins give 2, 50 give 5. The routine then waits for the
            // landing callback before the mask comes down.
            GlobalCoinSystem.CollectCoin(start, Math.Max(coins / 10, 2), () => isLanded = true);
            yield return Wait.Until(() => isLanded);
        }

        UIManager.HideMaskPanel();
        yield return HideItem();
    }

    private IEnumerator HideItem()
    {
        SetButtonsInteractable(false);
        SDKGameAnalytics.SendEvent(new CollectClick { Level = SDKManager.CurrentLevel, Type = collectDisplayItem.nickName });
        yield return Wait.Seconds(0.1f);

        randomMultUIPanel.Node.SetActive(false);
        SetChoiceShown(false);
        yield return displayTran.TweenScale(0, 0.2f).Eased(Ease.OutBounce);

        // Runs after the picture has shrunk and before the node is destroyed, so what follows
        // starts while this display still exists.
        collectDisplayItem.onHideCallback?.Invoke();
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }

    private void SetButtonsInteractable(bool isInteractable) =>
        getRewardBtn.Interactable = videoBtn.Interactable = isInteractable;
}
