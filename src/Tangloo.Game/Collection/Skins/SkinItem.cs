/*
 * Draws one skin from its state in SkinData and turns a tap into a pick, an ad or a purchase. Show
 * and OnTap both read the state afresh, so nothing is cached here. Every successful tap ends in
 * Select, which stores the choice and has the owning panel redraw its items.
 */
using System.Globalization;
using Tangloo.Game.Meta;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>One skin's button: shows whether it is in use, ready to use, or what it costs, and wins or picks it on a tap.</summary>
public sealed class SkinItem : Component
{
    public SkinType skinType;
    public SkinUnlockType unlockType;
    public int skinIndex;
    /// <summary>
    /// Read by unlock type: a price in coins for CoinUnlock, the player level needed for
    /// LevelUnLock, and just a displayed number for TaskUnlock.
    /// </summary>
    public int count;

    private static readonly string[] Markers = ["VideoUnlock", "CoinUnlock", "TaskUnlock", "InUse", "ToUse"];

    /// <summary>
    /// 0 locked, 1 owned, 2 in use, and -1 for an index outside the stored string; at -1 Show
    /// leaves the markers alone and a tap does nothing.
    /// </summary>
    private int State => skinType == SkinType.BGSkin ? SkinData.GetBGSkinState(skinIndex) : SkinData.GetNailSkinState(skinIndex);

    public void Show()
    {
        int state = State;
        var record = GlobalData.PlayerData;
        // Reaching the level is not written to the store: with count 10, a player at level 10 sees
        // "ToUse" while the state stays 0 until the skin is selected.
        if (unlockType == SkinUnlockType.LevelUnLock && state == 0 && record.Level >= count)
            Mark("ToUse");
        else if (state == 2)
        {
            Mark("InUse");
            record.SkinIndex = skinIndex;
            GlobalData.TriggerSave();
        }
        else if (state == 1)
            Mark("ToUse");
        else if (state == 0)
            ShowPrice();
    }

    public void OnTap()
    {
        int state = State;
        if (skinType == SkinType.BGSkin)
        {
            if (state == 1)
                Select();
            else if (state == 0 && unlockType == SkinUnlockType.VideoUnlock)
                WatchAd("换背景");
            return;
        }

        if (state == 1 || (unlockType == SkinUnlockType.LevelUnLock && state == 0 && GlobalData.PlayerData.Level >= count))
            Select();
        else if (state == 0 && unlockType == SkinUnlockType.VideoUnlock)
        {
            EventsTrackerGE.OnVideoClick(EventsTrackerGE.VideoType.Other);
            WatchAd("换皮肤");
        }
        else if (state == 0 && unlockType == SkinUnlockType.CoinUnlock)
            Buy();
    }

    protected override void OnCreate()
    {
        if (!Enum.IsDefined(unlockType))
            Node.SetActive(false);
        Node.Get<Button>()?.Clicked.Add(OnTap);
    }

    /// <summary>
    /// Redrawn at each activation, which picks up changes made while the item was hidden.
    /// </summary>
    protected override void OnEnable() => Show();

    private void ShowPrice()
    {
        switch (unlockType)
        {
            case SkinUnlockType.VideoUnlock:
                Mark("VideoUnlock");
                break;
            case SkinUnlockType.CoinUnlock:
                Mark("CoinUnlock", count.ToString(CultureInfo.InvariantCulture));
                break;
            case SkinUnlockType.TaskUnlock:
                Mark("TaskUnlock", count.ToString(CultureInfo.InvariantCulture));
                break;
            case SkinUnlockType.LevelUnLock:
                // Level skins borrow the "TaskUnlock" marker and put the level into the translated
                // sentence in place of {0}.
                Mark("TaskUnlock", Translations.Get("PassLevelGetID").Replace("{0}", count.ToString(CultureInfo.InvariantCulture)));
                break;
        }
    }

    private void Mark(string shown, string? price = null)
    {
        // Switching every marker, not just the shown one, clears whatever an earlier state left
        // visible.
        foreach (string marker in Markers)
            Node.Find(marker)?.SetActive(marker == shown);
        if (price != null)
            Node.Find(shown + "/CoinNum")?.Get<Label>()?.Text = price;
    }

    private void Buy()
    {
        if (!GlobalCoinSystem.HaveEnough(count))
        {
            Global.sdk.ShowToast(Translations.Get("TIPS_CoinNoEnoughID"));
            return;
        }

        // The coins are taken before Select marks the skin as in use, and only after the balance
        // check above.
        GlobalCoinSystem.CoinNum -= count;
        GlobalCoinSystem.Instance?.RefreshCoinNum();
        Select();
    }

    private void WatchAd(string position)
    {
        // Blocks further taps until the ad reports back; an ad not watched to its reward leaves
        // the skin locked.
        UIManager.ShowMaskPanel();
        AdManager.ShowRewardedAd(position, AdManager.GetShowId(), watched =>
        {
            UIManager.HideMaskPanel();
            if (watched)
                Select();
        });
    }

    /// <summary>
    /// Serves first unlocks and later picks alike. SkinData turns the former '2' into '1', so
    /// picking index 1 in "2000" gives "1200", and the panel refresh is needed because two items
    /// change, not one.
    /// </summary>
    private void Select()
    {
        if (skinType == SkinType.BGSkin)
        {
            SkinData.UnlockBGSkin(skinIndex);
            SkinBgUIPanel.Instance?.RefreshBGSkin();
        }
        else
        {
            SkinData.UnlockNailSkin(skinIndex);
            SkinPanel.Instance?.RefreshNailSkin();
        }
    }
}
