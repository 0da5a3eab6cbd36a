/*
 * Shows a ranking in a scroll view with rows taken from a pool. ShowPanelDelay resets the view,
 * waits a frame, then sets the row limit, fills the player's own row and builds the first page.
 * After that OnScrollValueChanged starts LoadData for each further page, with _isLoading holding
 * back a second load. During paging rankCount is the number of rows built and _maxCount the limit.
 */
using System.Collections;
using Tangloo.Game.Online.Rank.Lobby;

namespace Tangloo.Game.Online.Rank;

/// <summary>
/// The lobby leaderboard's list: the player's own row apart, and the list in pages of ten, one more page each time the
/// list is dragged past its end. Rows are pooled, never destroyed.
/// </summary>
public sealed class PlayerRankUIPanel : Component
{
    private const int PageSize = ListPages.PageSize;
    private const int MostRows = 30;

    public float itemHeight = 168;
    public int rankCount = PageSize;
    public float itemSpace = 10;
    public RankData? rankData;
    public int maxRankCount = PageSize;

    private bool _isLoading;
    private RectNode? content;
    private ScrollView? scrollRect;
    private Node? selfUIItem;
    private Node? playerRankUIItemTemplate;
    private readonly List<Node> playerRankUIItems = [];
    private readonly Queue<Node> playerRankUIItemPool = new();
    private int _maxCount;
    private bool _isInit;

    public int MaxCount => _maxCount;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        content = (RectNode)Node.Child("Viewport/Content");
        scrollRect = Node.Get<ScrollView>();
        selfUIItem = Node.Child("SelfItem");
        playerRankUIItemTemplate = Node.Child("PlayerRankItemPrefab");
    }

    public void InitData(RankData data)
    {
        rankData = data;
        Clear();
    }

    public void Clear()
    {
        foreach (var row in playerRankUIItems)
        {
            row.SetActive(false);
            // Pooled rows leave content, so that it holds only rows in use; the queue hands out
            // the longest idle one first.
            row.SetParent(Node, keepWorldPose: false);
            playerRankUIItemPool.Enqueue(row);
        }

        playerRankUIItems.Clear();
        rankCount = 0;
    }

    public void ShowPanel()
    {
        Node.SetActive(true);
        // Ends routines already running on this component, so a ShowPanelDelay started on it has
        // to come after this call.
        StopAllRoutines();
    }

    public void HidePanel()
    {
        StopAllRoutines();
        Node.SetActive(false);
    }

    public IEnumerator ShowPanelDelay(RankData data)
    {
        Init();
        Clear();
        rankCount = 0;
        SetContentHeight(0);
        UpdateItemView(selfUIItem!, -1, "未知", 0, "");
        yield return null;

        rankData = data;
        // The smallest of the three limits wins: 45 entries with a maxRankCount of 100 give 30;
        // with the default of 10 they give 10, and the first page is already the whole list.
        _maxCount = Math.Min(Math.Min(data.items.Count, maxRankCount), MostRows);
        var self = data.selfData;
        int at = data.items.FindIndex(row => row.data.openId == self.data.openId);
        // The own row gets its rank only when the player is among the first _maxCount entries:
        // found at index 12 with a limit of 10, it gets -1, as when absent.
        UpdateItemView(selfUIItem!, at < 0 || at >= _maxCount ? -1 : self.Rank, self.data.nickName, self.data.score, self.data.avatar);

        rankCount = Math.Min(_maxCount, PageSize);
        SetContentHeight(rankCount);
        BuildRows(0, rankCount);
        // The handler is added at each showing, so earlier ones go first; otherwise one drag would
        // call it several times.
        scrollRect!.Changed.Clear();
        scrollRect.Changed.Add(OnScrollValueChanged);
        // HidePanel can stop LoadData before it lowers the flag, which would block paging at the
        // next showing.
        _isLoading = false;
    }

    public void OnScrollValueChanged(Vector2 position)
    {
        if (!ListPages.WantsMore(position, _isLoading, rankCount, _maxCount))
            return;
        // Raised before the routine starts, since drag events can keep coming during its 0.2
        // second wait.
        _isLoading = true;
        StartRoutine(LoadData());
        ListPages.LogDrag(content!, itemHeight, itemSpace);
    }

    public IEnumerator LoadData()
    {
        yield return Wait.Seconds(0.2f);
        Log.Info("加载完成");
        int from = rankCount;
        rankCount = ListPages.Next(from, _maxCount);
        SetContentHeight(rankCount);
        BuildRows(from, rankCount);
        _isLoading = false;
    }

    public Node GetNewPlayerRankItemUI()
    {
        var row = playerRankUIItemPool.Count > 0 ? playerRankUIItemPool.Dequeue() : playerRankUIItemTemplate!.Clone(Node);
        row.SetActive(true);
        playerRankUIItems.Add(row);
        return row;
    }

    public void UpdateItemView(Node item, int rank, string nickName, int score, string avatarUrl) =>
        RankRowView.Fill(item, rank, nickName, score, avatarUrl);

    private void BuildRows(int from, int to)
    {
        for (int k = from; k < to; k++)
        {
            var row = (RectNode)GetNewPlayerRankItemUI();
            row.SetParent(content, keepWorldPose: false);
            row.LocalScale = Vector3.One;
            row.AnchoredPosition = ListPages.RowAt(k, itemHeight, itemSpace);
            var entry = rankData!.items[k];
            UpdateItemView(row, entry.Rank, entry.data.nickName, entry.data.score, entry.data.avatar);
        }
    }

    private void SetContentHeight(int rows) => ListPages.SetHeight(content!, rows, itemHeight, itemSpace);
}
