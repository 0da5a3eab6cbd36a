/*
 * Builds one card per picture in artItemData and opens a picture's display panel when its card is
 * clicked. The unlocked ids must be in place before OnFirstFrame, which reads them once to build
 * the cards; ShowPanel takes them from the player record if Init has not run, then activates the
 * node. Later calls only refresh the progress and show the tab again.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>The art tab: a card for every knit picture, built once on its first frame.</summary>
public sealed class ArtCollectSubUIPanel : Component
{
    public ScrollView? scrollRect;
    public RectNode? content;
    public RectNode? itemTemplate;
    public ArtItemData? artItemData;
    public List<int> unLockIds = [];
    public ArtGoodsDataList? artDataList;
    public CollectionUIGroupPanel? groupPanel;
    public bool isInit;
    public bool isInitData;

    /// <summary>
    /// The ids are copied, so later changes to the caller's list do not reach this tab.
    /// </summary>
    public void Init(List<int> ids) => (unLockIds, isInitData) = ([.. ids], true);

    public void ShowPanel()
    {
        // Before the cards are built this is skipped, as OnFirstFrame reports the progress itself.
        if (isInit)
            UpdateProgress();
        if (!isInitData)
            Init(GlobalData.PlayerData.artCollectionData.getRewards);
        Node.SetActive(true);
    }

    public async void OnBtnClick(int id)
    {
        if (artItemData?.Find(card => card.id == id) == null)
            return;

        await ShowArtDisplayUIPanel(id);
    }

    public async Task ShowArtDisplayUIPanel(int artId)
    {
        var display = await UIManager.GetUIPanelAsync<ArtDisplayUIPanel>("ArtDisplayUIPanel");
        if (display == null)
        {
            TipManager.ShowTip(Translations.Get(CollectionWords.TIPS_DisplayArtIsNullID));
            return;
        }

        display.Init(artId, null);
        display.Node.SetActive(true);
    }

    protected override void OnCreate()
    {
        scrollRect ??= Node.Find("DisplayView")?.Get<ScrollView>();
        content ??= scrollRect?.Content;
    }

    protected override void OnFirstFrame()
    {
        artDataList = ArtGoodsDataList.Load();
        foreach (var card in artItemData?.artCollectionItems ?? [])
        {
            if (itemTemplate == null || content == null)
                break;

            var copy = itemTemplate.Clone(content);
            bool unlocked = unLockIds.Contains(card.id);
            // The name is written into the shared card data, not just the copy; without a match in
            // artDataList the card keeps its own.
            if (unlocked)
                card.name = artDataList?.FindData(card.id)?.Name ?? card.name;
            copy.Get<ArtCollectionItemBtn>()?.Initialized(card, unlocked, OnBtnClick);
            copy.SetActive(true);
        }

        UpdateProgress();
        isInit = true;
    }

    private void UpdateProgress() => groupPanel?.UpdateProgress(unLockIds.Count, artItemData?.Count ?? 0);
}
