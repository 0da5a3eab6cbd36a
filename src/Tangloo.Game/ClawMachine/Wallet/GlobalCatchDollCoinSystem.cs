/*
 * Keeps the catch-doll coin balance in the player record and shows it in a banner. The static
 * methods can be called from anywhere and reach the current banner through Inst, which is null
 * while none exists. AddCoin changes the balance and tells listeners; CollectCoin only plays the
 * flight and leaves the adding to its callback. _isEnable says whether the banner should be seen,
 * while _flying counts running flights and delays hiding. The instance side sets itself up in
 * OnCreate and stays hidden until the record is loaded.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.ClawMachine;

/// <summary>
/// The catch-doll coins: the wallet in its static half, the banner that shows it in its instance half. Whether the banner
/// shows is one flag for the whole process, so that it outlives the scene moves that replace the banner.
/// </summary>
public sealed class GlobalCatchDollCoinSystem : Component
{
    private const int MostFlyingCoins = 10;

    private static bool _isEnable;

    public Label? textEffectTemplate;
    public Button? storeBtn;
    public Node? addNum;
    public Label? coinText;
    public Node? exchangePanelTemplate;
    public RectNode? coinTemplate;
    private CanvasGroup _canvasGroup = null!;
    public RectNode? parentTran;
    /// <summary>
    /// Labels whose effect has ended. One in use is out of the queue, so it cannot be picked twice.
    /// </summary>
    private readonly Queue<Label> _textEffectQueue = new();
    /// <summary>
    /// Counts flights, not coins: one CollectCoin call adds one, however many coins it sends.
    /// </summary>
    private int _flying;

    public static event Action<int>? onCoinValueChanged;

    public static GlobalCatchDollCoinSystem? Inst { get; private set; }

    /// <summary>Every change is written and pushed at once; nothing raises an event here.</summary>
    public static int Value
    {
        get => GlobalData.PlayerData.CatchDollCoinNum;
        set
        {
            GlobalData.PlayerData.CatchDollCoinNum = value;
            GlobalData.SyncCloudData();
        }
    }

    public static bool IsEnable => _isEnable;

    public static void ShowBanner()
    {
        _isEnable = true;
        Inst?.Node.SetActive(true);
    }

    /// <summary>Coins still flying keep the banner up until the last lands: hiding it would stop their routines and freeze them on screen.</summary>
    public static void HideBanner()
    {
        _isEnable = false;
        if (Inst is { _flying: 0 })
            Inst.Node.SetActive(false);
    }

    /// <summary>
    /// AddCoin does not stop at zero, so ask this before spending.
    /// </summary>
    public static bool HasEnoughCoins(int cost) => Value >= cost;

    /// <summary>Adds <paramref name="num"/>, or spends it when negative; the label also refreshes the number.</summary>
    public static void AddCoin(int num, bool isNeedEffect)
    {
        if (num == 0)
            return;

        // Written before the event, so a listener that reads Value gets the new balance. Without
        // the effect the banner's number is not redrawn here; call Refresh for that.
        Value += num;
        onCoinValueChanged?.Invoke(Value);
        if (Inst != null && isNeedEffect)
            Inst.ShowTextEffect(num);
    }

    public static void Refresh() => Inst?.RefreshText();

    /// <summary>Coins fly from a point of the screen into the banner; the balance is not touched.</summary>
    public static void CollectCoin(Vector2 screenPos, int coinNum, Action? onComplete)
    {
        void Complete()
        {
            // The callback comes first, so that a balance it changes is what Refresh then shows.
            onComplete?.Invoke();
            Refresh();
        }

        if (Inst == null)
        {
            Log.Error("There is no catch-doll coin banner for the coins to fly to");
            // The callback still runs without a banner, so a reward given in it does not depend on
            // the animation.
            Complete();
            return;
        }

        Inst.StartRoutine(Inst.IECollectCoin(screenPos, Math.Max(0, coinNum), Complete));
    }

    public static BuyCatchDollCoinUIPanel? ShowConvertCoinPanel(RectNode? parent = null)
    {
        // Returns null when there is no banner or no template, so callers must expect it.
        if (Inst is not { exchangePanelTemplate: { } template } banner)
            return null;

        var panel = template.Clone(parent ?? banner.parentTran).Require<BuyCatchDollCoinUIPanel>();
        panel.ShowPanel();
        return panel;
    }

    public static void SetAddNumButtonActive(bool active)
    {
        if (Inst == null)
            return;
        Inst.storeBtn?.Node.SetActive(active);
        Inst.addNum?.SetActive(active);
    }

    public void RefreshText()
    {
        if (Inst != null && coinText != null)
            coinText.Text = Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnStoreButtonClick()
    {
        Global.sdk.TapBtn();
        SetAddNumButtonActive(false);
        if (exchangePanelTemplate != null)
            exchangePanelTemplate.Clone(parentTran).Require<BuyCatchDollCoinUIPanel>().ShowPanel();
    }

    protected override void OnCreate()
    {
        // The newest banner takes over from an earlier one.
        Inst = this;
        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        storeBtn?.Node.SetActive(false);
        addNum?.SetActive(false);
        parentTran ??= Node.Parent?.GetInParent<Canvas>()?.RectNode;
    }

    protected override void OnFirstFrame()
    {
        storeBtn?.Clicked.Add(OnStoreButtonClick);
        // Hidden until the record is there, since the number comes from it.
        Node.SetActive(false);
        ShowOnceTheRecordIsLoaded().Forget();
    }

    protected override void OnDestroy()
    {
        storeBtn?.Clicked.Remove(OnStoreButtonClick);
        // When scenes change, the new banner may be created before the old one goes; the check
        // keeps the old one from clearing its successor.
        if (Inst == this)
            Inst = null;
    }

    private async Task ShowOnceTheRecordIsLoaded()
    {
        await Later.Until(() => GlobalData.Instance.playerData != null);
        // The banner may have been destroyed during the wait, and its node must not be touched
        // then.
        if (!IsAlive)
            return;
        _canvasGroup.Alpha = 1;
        RefreshText();
        // The flag is read after the wait, so a ShowBanner or HideBanner call made meanwhile
        // counts.
        Node.SetActive(_isEnable);
    }

    private void ShowTextEffect(int num)
    {
        if (textEffectTemplate == null)
            return;

        var label = _textEffectQueue.Count > 0 ? _textEffectQueue.Dequeue() : textEffectTemplate.Node.Clone(Node).Require<Label>();
        var rect = label.RectNode;
        // A reused label was left 100 units up and transparent, so place and alpha are set back.
        rect.LocalPosition = Vector3.Zero;
        // A gain of 5 reads +5; a spend of 3 already carries its sign and reads -3.
        label.Text = num >= 1 ? $"+{num}" : $"{num}";
        rect.SetActive(true);
        var group = rect.GetOrAdd<CanvasGroup>();
        group.Alpha = 1;
        // The 0.3 second delay and 0.2 second fade end together with the 0.5 second rise, so the
        // label is invisible when it goes back to the queue.
        group.TweenFade(0, 0.2f).Delayed(0.3f).Eased(Ease.InOutQuad);
        rect.TweenAnchoredY(100, 0.5f).Eased(Ease.Linear).Then(() =>
        {
            rect.SetActive(false);
            _textEffectQueue.Enqueue(label);
        });
        RefreshText();
    }

    private IEnumerator IECollectCoin(Vector2 screenPos, int coinNum, Action onComplete)
    {
        _flying++;
        try
        {
            yield return Fly(screenPos, coinNum);
        }
        finally
        {
            // Lowered before onComplete, so a HideBanner call made in it no longer counts this
            // flight.
            _flying--;
        }

        onComplete();
        // Carries out a hide that was put off. With two flights under way, the first to end sees a
        // count of 1 and leaves the banner up.
        if (!_isEnable && _flying == 0)
            Node.SetActive(false);
    }

    private IEnumerator Fly(Vector2 screenPos, int coinNum)
    {
        // The number of coins drawn is capped: a reward of 25 sends 10, and one of 3 sends 3.
        int count = Math.Min(coinNum, MostFlyingCoins);
        var canvas = parentTran ?? RectNode;
        var coins = new List<RectNode>();
        for (int i = 0; i < count && coinTemplate != null; i++)
        {
            var coin = (RectNode)coinTemplate.Clone(canvas);
            coin.GetInChildren<Label>(includeInactive: true)?.Node.SetActive(false);
            coin.SetAsLastSibling();
            coins.Add(coin);
        }

        // If the point cannot be converted, the coins start from the canvas's zero point; the
        // target below falls back the same way.
        var start = canvas.TryScreenToLocal(screenPos, out var from) ? from : Vector2.Zero;
        var icon = Node.Find("coin_icon");
        var end = icon != null && canvas.TryScreenToLocal(icon.Position.XY, out var to) ? to : Vector2.Zero;
        foreach (var coin in coins)
        {
            coin.AnchoredPosition = start;
            coin.SetActive(true);
        }

        foreach (var coin in coins)
        {
            // Coins burst out one after another to random places within 50 units of the start.
            coin.TweenAnchored(start + Rng.InsideUnitCircle * 50, 0.5f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.05f);
        }

        // Lets the last coin finish its 0.5 second burst before the first one leaves for the icon.
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(0.05f);
        for (int i = 0; i < coins.Count; i++)
        {
            coins[i].SetAsLastSibling();
            coins[i].TweenAnchored(end, 0.5f).Eased(Ease.OutQuad);
            // The last coin waits out its whole flight. Ten coins take about 2.5 seconds in all,
            // from burst to callback.
            yield return Wait.Seconds(i == coins.Count - 1 ? 0.5f : 0.05f);
        }

        // With no coins to fly, this stands in for the last coin's flight, so the callback still
        // comes after about 1.55 seconds.
        if (coins.Count == 0)
            yield return Wait.Seconds(0.5f);
        RefreshText();
        coins.ForEach(coin => coin.Destroy(0.1f));
        yield return Wait.Seconds(0.5f);
    }
}
