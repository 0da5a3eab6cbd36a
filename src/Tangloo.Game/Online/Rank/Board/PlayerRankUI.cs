/*
 * Shows one list, world or country, from a single loaded page. InitData creates the row pool and
 * must precede ShowPanel, whose routine requests the page, waits for it, fills the player's row
 * and lays out the first rows. Scrolling then starts ShowMore, which adds rows from the same page
 * without another request. Both routines share rankCount, maxSize and the _isLoading flag.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>One list of the weekly board: the player's row on top, the page's first ten rows, ten more per drag past the end.</summary>
public sealed class PlayerRankUI : Component
{
    private const int PageSize = ListPages.PageSize;
    /// <summary>
    /// Seconds that Show waits for a page before it treats the pull as failed.
    /// </summary>
    private const float DataPatience = 8;

    public float itemHeight = 168;
    /// <summary>
    /// How many entries of the page have rows so far; it grows towards maxSize, the number of
    /// entries held.
    /// </summary>
    public int rankCount = PageSize;
    public float itemSpace = 10;
    public int maxSize = PageSize;
    public RankType rankType = RankType.Global;
    [NotCopied] public GlobalRankMono? globalRankMono;

    private PlayerRankData? _playerRankData;
    private bool _isLoading;
    private ItemPool<PlayerRankItemUI>? itemPool;
    private RectNode? content;
    private ScrollView? scrollRect;
    private PlayerRankItemUI? selfUIItem;
    private PlayerRankItemUI? playerRankUIItemTemplate;
    private Node? loadingObj;
    private Label? tipsText;
    private bool _isInit;

    /// <summary>
    /// Null while a page is being requested and after a failed pull.
    /// </summary>
    public PlayerRankData? Shown => _playerRankData;

    public void init()
    {
        if (_isInit)
            return;
        _isInit = true;
        content = (RectNode)Node.Child("Viewport/Content");
        scrollRect = Node.Get<ScrollView>();
        selfUIItem = Node.Require<PlayerRankItemUI>("SelfItem");
        playerRankUIItemTemplate = Node.Require<PlayerRankItemUI>("PlayerRankItemPrefab");
        loadingObj = Node.Child("Loading");
        tipsText = Node.Require<Label>("tipsText");
        globalRankMono = Node.GetInParent<GlobalRankMono>();
    }

    public void InitData(RankType type)
    {
        init();
        rankType = type;
        itemPool = new ItemPool<PlayerRankItemUI>(playerRankUIItemTemplate!, rankCount + 5, Node);
    }

    public void ShowPanel()
    {
        Node.SetActive(true);
        // Stops an earlier Show or ShowMore, which could otherwise add its rows to the list being
        // rebuilt.
        StopAllRoutines();
        StartRoutine(Show());
    }

    public void HidePanel()
    {
        StopAllRoutines();
        itemPool?.RecycleAll();
        Node.SetActive(false);
    }

    public PlayerRankItemUI GetNewPlayerRankItemUI()
    {
        var row = itemPool!.GetNewItem();
        row.InitDefalut(globalRankMono, RankType.Global, false);
        return row;
    }

    public void OnScrollValueChanged(Vector2 position)
    {
        if (!ListPages.WantsMore(position, _isLoading, rankCount, maxSize))
            return;
        // Set before the routine starts and cleared at its end, so scroll events during its short
        // wait reach WantsMore with loading already true.
        _isLoading = true;
        StartRoutine(ShowMore());
        ListPages.LogDrag(content!, itemHeight, itemSpace);
    }

    private IEnumerator Show()
    {
        init();
        _playerRankData = null;
        tipsText!.Node.SetActive(false);
        selfUIItem!.InitDefalut(globalRankMono, RankType.Global, false);
        bool isReady = false;
        PlayerRankData? page = null;
        // A fresh held page answers inside this call, so the wait loop below is then skipped. An
        // answer after the deadline only sets these locals and no longer changes the list.
        RequestPage(result => (page, isReady) = (result, true));
        yield return null;
        itemPool!.RecycleAll();
        loadingObj!.SetActive(true);
        float left = DataPatience;
        while (!isReady && left > 0)
        {
            left -= Time.Delta;
            yield return null;
        }

        // Covers both a failed pull and a time-out. The loading sign stays one more second, then
        // the player's own entry, if known, appears with rank 0, shown as "-".
        if (page == null)
        {
            yield return Wait.Seconds(1);
            loadingObj.SetActive(false);
            if (GlobalRankManager.Instance.SelfRankItem is { } own)
                FillSelf(0, own);
            yield break;
        }

        loadingObj.SetActive(false);
        _playerRankData = page;
        ShowSelf(page);
        if (page.items is not { Count: > 0 } items)
        {
            tipsText.Text = "暂无数据";
            tipsText.Node.SetActive(true);
            yield break;
        }

        maxSize = items.Count;
        rankCount = Math.Min(maxSize, PageSize);
        SetContentHeight();
        AddRows(0, rankCount);
        // The handlers are cleared first, because each Show adds one and a single scroll would
        // otherwise be handled several times.
        scrollRect!.Changed.Clear();
        scrollRect.Changed.Add(OnScrollValueChanged);
        // Also releases the flag when StopAllRoutines cut off a ShowMore before it could clear it.
        _isLoading = false;
    }

    private IEnumerator ShowMore()
    {
        yield return Wait.Seconds(0.2f);
        Log.Info("加载完成");
        // The old count is kept as the first new index: going from 10 to 20 rows adds entries 10
        // to 19.
        int from = rankCount;
        rankCount = ListPages.Next(rankCount, maxSize);
        SetContentHeight();
        AddRows(from, rankCount);
        _isLoading = false;
    }

    /// <summary>The held page when it is fresh, else a pull; the callback hears none when the pull failed.</summary>
    private void RequestPage(Action<PlayerRankData?> ready)
    {
        var manager = GlobalRankManager.Instance;
        var held = rankType == RankType.Global ? manager.globalPlayerRankData : manager.areaPlayerRankData;
        if (held != null && !held.IsNeedUpdate())
        {
            ready(held);
            return;
        }

        // The field is read again after the load, since held still refers to the page from before
        // it.
        manager.LoadData(rankType, ok => ready(ok ? (rankType == RankType.Global ? manager.globalPlayerRankData : manager.areaPlayerRankData) : null));
    }

    private void ShowSelf(PlayerRankData page)
    {
        if (page.selfItem == null)
        {
            selfUIItem!.Node.SetActive(false);
            return;
        }

        // A page without a selfItem hides the own row. One whose item has no OpenId falls back to
        // the locally known entry, or a blank one, at rank 0; otherwise the page's own rank is
        // used.
        if (page.selfItem.item is not { OpenId.Length: > 0 } item)
            FillSelf(0, GlobalRankManager.Instance.SelfRankItem ?? new PlayerRankItem());
        else
            FillSelf(page.selfItem.Rank, item);
    }

    private void FillSelf(int rank, PlayerRankItem entry)
    {
        selfUIItem!.InitData(globalRankMono, rank, entry, rankType, self: true);
        selfUIItem.Node.SetActive(true);
    }

    private void AddRows(int from, int to)
    {
        // Needs a page with items, and an end index no greater than their count.
        var items = _playerRankData!.items!;
        for (int i = from; i < to; i++)
        {
            var row = GetNewPlayerRankItemUI();
            row.Node.SetParent(content, keepWorldPose: false);
            row.Node.LocalScale = Vector3.One;
            row.Node.SetActive(true);
            row.RectNode.AnchoredPosition = ListPages.RowAt(i, itemHeight, itemSpace);
            // Ranks assume pages counted from 1 with 40 entries each: the first row of page 1 is
            // 40 + 0 - 39 = 1, and that of page 2 is 41.
            row.InitData(globalRankMono, (_playerRankData.pageNum * 40) + i - 39, items[i], rankType, self: false);
        }
    }

    private void SetContentHeight() => ListPages.SetHeight(content!, rankCount, itemHeight, itemSpace);
}
