/*
 * Keeps the coin balance in the player record through static members, which pay and spend whether
 * or not a banner stands in the scene. The component is the banner itself: OnCreate makes it the
 * Instance, and flights, rolls and showers run on it. The text is separate from the balance, so a
 * payment is followed by RefreshCoinNum or RollText where the banner should show it. The static
 * members read GlobalData.PlayerData directly and need it loaded first; the banner waits for it in
 * RefreshWhenLoaded.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>
/// The coin balance and its banner. Every change of the balance goes through here, is saved at once and pushed to the
/// cloud. Rewards that roll up on the banner are paid when the roll begins, so a roll cut short still pays them once.
/// </summary>
public sealed class GlobalCoinSystem : Component
{
    private const int MaxShowerCoins = 10;

    private static GlobalCoinSystem? _instance;

    private Label? _coinNumText;
    private CanvasGroup _canvasGroup = null!;
    private RectNode _canvas = null!;

    /// <summary>The banner made last; none once it has gone with its scene.</summary>
    public static GlobalCoinSystem? Instance => _instance.OrNull();

    public static event Action<int>? onCoinValueChanged;

    /// <summary>Subscribers hear the new balance while the record still holds the old one.</summary>
    public static int CoinNum
    {
        get => GlobalData.PlayerData.CoinNum;
        set
        {
            onCoinValueChanged?.Invoke(value);
            GlobalData.PlayerData.CoinNum = value;
            GlobalData.SyncCloudData();
        }
    }

    /// <summary>A negative amount spends. The banner keeps its number until something refreshes it.</summary>
    public static void AddCoin(int coinNum) => CoinNum = GlobalData.PlayerData.CoinNum + coinNum;

    /// <summary>
    /// A balance equal to the price is enough: 50 coins cover 50, but not 51.
    /// </summary>
    public static bool HaveEnough(int count) => GlobalData.PlayerData.CoinNum >= count;

    public static bool IsCoinCanBuy(int price) => HaveEnough(price);

    public static void ShowBanner()
    {
        if (Instance == null)
            return;

        Instance.SetShown(true);
        Instance.RefreshCoinNum();
    }

    /// <summary>
    /// Hiding leaves the node active, so Instance still finds the banner and flights can still aim
    /// at it.
    /// </summary>
    public static void HideBanner() => Instance?.SetShown(false);

    /// <summary>One labelled coin flies from a point of the world to the banner.</summary>
    public static void AddCoinWithUIEffect(Vector3 worldPos, int coinNum, bool isAutoAddCoin, Action? onComplete) =>
        Fly(worldPos, coinNum > 0 ? $"+{coinNum}" : Invariant(coinNum), coinNum, isAutoAddCoin, onComplete);

    public static void AddCoinWithEffect(Vector2 screenPoint, int coinNum, bool isAutoAddCoin, Action? onComplete) =>
        Fly(screenPoint.WithZ(0), $"X{coinNum}", coinNum, isAutoAddCoin, onComplete);

    /// <summary>A shower of up to ten coins from a point of the screen to the banner. It never changes the balance.</summary>
    public static void CollectCoin(Vector2 screenPoint, int num, Action? onComplete)
    {
        // Both ways through CollectCoin end here. The callback comes first, so coins it pays are
        // already in the number that the refresh then shows.
        void Done()
        {
            onComplete?.Invoke();
            Instance?.RefreshCoinNum();
        }

        if (Instance == null)
        {
            Log.Error("GlobalCoinSystem Instance is null");
            Done();
            return;
        }

        Instance.StartRoutine(Instance.Shower(screenPoint, Math.Min(num, MaxShowerCoins), Done));
    }

    public void RefreshCoinNum() => _coinNumText?.Text = Invariant(GlobalData.PlayerData.CoinNum);

    /// <summary>Pays the coins now and rolls the banner's number up to the new balance.</summary>
    public void ScrollCoinNum(int deltaNum, float dur, float delay, Action? finishAct, float finishDelay)
    {
        // The old balance has to be read before AddCoin changes it. With 120 coins and a delta of
        // 30, the record holds 150 at once while the text rolls from 120 to 150.
        int from = CoinNum;
        AddCoin(deltaNum);
        RollText(from, from + deltaNum, dur, delay).Then(() =>
        {
            // finishDelay counts from the end of the roll, not from the call.
            if (finishAct != null)
                Timers.After(finishDelay, finishAct);
        });
    }

    protected override void OnCreate()
    {
        _instance = this;
        _coinNumText = Node.Find("CoinNum")?.Get<Label>();
        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        // Coins are cloned under the canvas above the banner, so they can travel outside the
        // banner's own node. Without such a canvas the banner's node takes its place and must
        // itself be a RectNode.
        _canvas = (RectNode)(Node.Parent?.GetInParent<Canvas>()?.Node ?? Node);
    }

    protected override void OnEnable() => StartRoutine(RefreshWhenLoaded());

    protected override void OnFrame()
    {
        if (GlobalSettings.IsDevMode && Keyboard.WasPressed(Key.O))
            CollectCoin(Pointer.Position, 5, null);
    }

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Fly(Vector3 worldPos, string label, int coinNum, bool isAutoAddCoin, Action? onComplete)
    {
        // With no banner there is nothing to fly to, but the coins are still paid and the callback
        // still runs, so callers need not check for a banner.
        if (Instance == null)
        {
            if (isAutoAddCoin)
                AddCoin(coinNum);
            onComplete?.Invoke();
            return;
        }

        Instance.FlyOne(worldPos, label, coinNum, isAutoAddCoin, onComplete);
    }

    private void FlyOne(Vector3 worldPos, string label, int coinNum, bool isAutoAddCoin, Action? onComplete)
    {
        // Taken before the payment, because the roll on landing starts from this number. The
        // balance itself changes now, 0.8 seconds before the coin lands (0.2 fade, 0.2 pause, 0.4
        // flight).
        int shownBefore = CoinNum;
        if (isAutoAddCoin)
            AddCoin(coinNum);

        var coin = CopyCoin("tempCoin", showsLabel: true);
        coin.Position = worldPos;
        coin.GetInChildren<Label>(includeInactive: true)?.Text = label;
        var target = CoinIcon.Position;
        new Sequence(coin)
            .Append(coin.GetOrAdd<CanvasGroup>().TweenFade(1, 0.2f))
            .AppendInterval(0.2f)
            .Append(coin.TweenMove(target, 0.4f).Eased(Ease.InQuad).Then(() =>
            {
                // Coins paid at the start roll up here. Otherwise the caller owns the payment, and
                // the text just takes whatever the record holds at landing, before onComplete
                // runs.
                if (isAutoAddCoin)
                    RollText(shownBefore, shownBefore + coinNum, 0.2f, 0);
                else
                    RefreshCoinNum();
                onComplete?.Invoke();
                coin.SetActive(false);
                coin.Destroy(0.02f);
            }));
    }

    /// <summary>
    /// Scatters the coins around the start one by one, then sends them to the icon in the same
    /// order. Ten coins take about two seconds before done runs: 0.5 to scatter, 0.5 pause, 0.5 to
    /// send and 0.5 for the last flight.
    /// </summary>
    private IEnumerator Shower(Vector2 screenPoint, int count, Action done)
    {
        // ToList is needed because the query is lazy: without it each loop below would clone a new
        // set of coins. Max turns a negative count into an empty shower, since Range throws on
        // one.
        var coins = Enumerable.Range(0, Math.Max(0, count)).Select(_ => CopyCoin("showerCoin", showsLabel: false)).ToList();
        var start = _canvas.ScreenToLocal(screenPoint);
        var end = _canvas.ScreenToLocal(CoinIcon.Position.XY);
        foreach (var coin in coins)
        {
            coin.Position = _canvas.TransformPoint(start.WithZ(0));
            coin.SetActive(true);
        }

        foreach (var coin in coins)
        {
            // Each coin gets its own random spot within 50 canvas units of the start.
            var scatter = start + Rng.InsideUnitCircle * 50;
            coin.TweenMove(_canvas.TransformPoint(scatter.WithZ(0)), 0.5f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(0.5f);
        foreach (var coin in coins)
        {
            yield return Wait.Seconds(0.05f);
            coin.SetAsLastSibling();
            coin.TweenMove(_canvas.TransformPoint(end.WithZ(0)), 0.5f).Eased(Ease.OutQuad);
        }

        yield return Wait.Seconds(0.5f);
        foreach (var coin in coins)
            coin.Destroy(0.1f);
        done();
    }

    private RectNode CopyCoin(string name, bool showsLabel)
    {
        // The template is a child named CoinPrefab. The copy is activated here, whatever state the
        // template is in.
        var coin = (RectNode)Node.Child("CoinPrefab").Clone(_canvas, keepWorldPose: true);
        coin.Name = name;
        coin.SetActive(true);
        coin.SetAsLastSibling();
        if (!showsLabel && coin.GetInChildren<Label>(includeInactive: true) is { } label)
            label.Node.SetActive(false);
        return coin;
    }

    private Node CoinIcon => Node.Find("coin_icon") ?? Node;

    /// <summary>
    /// Changes the text alone. The tween runs on fractions, which are rounded so that the banner
    /// shows whole coins.
    /// </summary>
    private Tween RollText(int from, int to, float dur, float delay) => Tweens
        .Value(from, to, dur, value => _coinNumText?.Text = Invariant((int)MathF.Round(value)), this)
        .Delayed(delay)
        .Eased(Ease.OutQuad);

    private void SetShown(bool isShown)
    {
        _canvasGroup.Alpha = isShown ? 1 : 0;
        _canvasGroup.Interactable = isShown;
        _canvasGroup.BlocksPointer = isShown;
    }

    private IEnumerator RefreshWhenLoaded()
    {
        // The banner can be enabled before the player record is loaded, and reading the balance
        // then would fail.
        yield return Wait.Until(() => GlobalData.PlayerData != null);
        RefreshCoinNum();
    }
}
