/*
 * Fills a scroll grid with the goods of one group, where a group is a block of 1000 ids. InitData
 * sets the reward id to open on, ShowPanel derives the group from it, and FlushView collects the
 * rows, counts the owned ones and hands both list and panel to the scroll controller. FlushItems
 * then draws one row into one cell, asking CollectDataManager whether it is owned.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>A goods tab: every item of one group in the grid, owned ones in colour with name and stars, the rest grey.</summary>
public sealed class CollectSubUIPanel : Component, IFlushItem<RewardGoodsData>
{
    public const string OwnedGround = "shoucangdi1";
    public const string LockedGround = "shoucangdi2";
    public const string UnknownName = "???";

    private const float IconSize = 256;

    public int GoodsType = -1;
    public bool isFirstFlush = true;
    public CollectUIPanelScrollViewCtr? scrollViewCtr;
    public SpriteAtlas? spriteAtlas;
    public SpriteAtlas? spriteAtlas2;
    public int curRewardId;
    public List<RewardGoodsData> list = [];
    public Action? onHide;
    public CollectionUIGroupPanel? groupPanel;

    private int _owned;

    public void InitData(int rewardId, bool firstFlush)
    {
        (curRewardId, isFirstFlush) = (rewardId, firstFlush);
        onHide = null;
    }

    public void ShowPanel()
    {
        // Integer division gives the group: reward 2015 opens group 2. PlayViewType does nothing
        // if that group is already shown, so the FlushView below is what picks up newly owned
        // goods.
        PlayViewType(curRewardId / 1000, isFirstFlush);
        FlushView(isFirstFlush);
    }

    public void PlayViewType(int id, bool firstFlush)
    {
        if (id == GoodsType)
            return;

        // The scroll position is reset only on a change of group; a refresh of the same group
        // leaves it alone here.
        scrollViewCtr?.GetScrollRect().Position = new Vector2(0, 1);
        GoodsType = id;
        FlushView(firstFlush);
    }

    public void FlushView(bool needDelay)
    {
        // Group 2 covers ids 2000 to 2999; rows and owned ids are filtered by the same bounds so
        // that the progress compares like with like.
        int from = GoodsType * 1000;
        var goods = CollectDataManager.Instance;
        list = [.. (goods.GetDataList() ?? []).Where(row => row.ID >= from && row.ID < from + 1000)];
        _owned = goods.GetRewardListData().Count(id => id >= from && id < from + 1000);
        scrollViewCtr?.InitData(this, list, needDelay);
        Log.Info($"刷新数据->类型:{GoodsType}，拥有数据数量：{_owned}，总数据数量：{list.Count}");
        groupPanel?.UpdateProgress(_owned, list.Count);
        Log.Info($"-拥有的数据->{list.Count} : {_owned}");
    }

    /// <summary>The progress of the group shown, as counted at its last refresh.</summary>
    public void RefreshProgress() => groupPanel?.UpdateProgress(_owned, list.Count);

    public void FlushItems(RectNode item, RewardGoodsData data, int index)
    {
        var icon = item.Find("Icon")?.Get<Image>();
        var stars = item.Find("StarGroup");
        var name = item.Find("NameText")?.Get<Label>();
        bool owned = CollectDataManager.Instance.CheckRewardOwn(data.ID);
        icon?.Sprite = GetRewardGoodsTextureByType(owned ? data.ImgName : data.GreyImgName, data.Group);
        stars?.SetActive(owned);
        // The loop ends at once for goods not owned. With 3 star nodes and a StarCount of 2, the
        // first two are lit and the third is hidden.
        for (int k = 0; owned && k < (stars?.ChildCount ?? 0); k++)
            stars!.Children[k].SetActive(k < data.StarCount);
        name?.Text = owned ? data.Name : UnknownName;
        item.Get<Image>()?.Sprite = spriteAtlas?.Get(owned ? OwnedGround : LockedGround);
        if (icon != null)
        {
            icon.KeepAspect = true;
            icon.RectNode.SizeDelta = new Vector2(IconSize);
        }

        item.Find("NumText")?.Get<Label>()?.Text = data.DisplayNumber;
    }

    /// <summary>
    /// The type is the row's Group, not GoodsType; any value but 0 or 1 gives null and leaves the
    /// icon without a sprite.
    /// </summary>
    public Sprite? GetRewardGoodsTextureByType(string spriteName, int type) => type switch
    {
        0 => spriteAtlas?.Get(spriteName),
        1 => spriteAtlas2?.Get(spriteName),
        _ => null,
    };
}
