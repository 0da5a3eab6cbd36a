/*
 * Shows part of the wallet as coins and controls which one is being dragged. A press takes the
 * last coin and stores it in CurrentCoin; a release lets the coin either go back or call
 * ReduceCoin, which pays one from the wallet. The row is refilled only when it is empty, by
 * ReduceCoin or by a wallet change.
 */
using Tangloo.Game.Shell;
using Tangloo.Game.ClawMachine.Halvor_CatchDoll;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Game.ClawMachine;

/// <summary>Lays the wallet's coins out as 3D coins, at most ten at once, and hands one to the player's finger.</summary>
public sealed class CoinBox : Component, IColliderPointer
{
    public const int ShowMaxCoinCount = 10;

    public CatchDoll catchDoll = null!;
    public Coin sourceCoin = null!;
    public Node initPosTrans = null!;
    public List<Coin> coins = [];
    public float coinOffsetX = 0.16f;

    public Coin? CurrentCoin { get; set; }

    /// <summary>How many coins an empty box shows for a balance: the remainder below ten first, then whole tens.</summary>
    public static int CoinsShownFor(int balance) => balance switch
    {
        <= 0 => 0,
        <= ShowMaxCoinCount => balance,
        _ when balance % ShowMaxCoinCount == 0 => ShowMaxCoinCount,
        _ => balance % ShowMaxCoinCount,
    };

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        sourceCoin = Node.GetInChildren<Coin>()!;
        initPosTrans = Node.Child("StartPos");
        sourceCoin.Node.SetActive(false);
        Fill();
    }

    public void ReduceCoin()
    {
        if (CurrentCoin == null)
        {
            Log.Error("CurrentCoin is null");
            return;
        }

        // The coin leaves the list before the wallet changes, so a listener called during AddCoin
        // sees the row as it now is. If OnWalletChanged has already refilled it, the count below
        // is no longer zero and the row is not filled twice.
        coins.Remove(CurrentCoin);
        CurrentCoin = null;
        GlobalCatchDollCoinSystem.AddCoin(-1, true);
        GlobalData.TriggerSave();
        if (coins.Count == 0)
            Fill();
    }

    public void OnPointerPressed()
    {
        if (PointerEvents.IsOverUI || catchDoll.CatchDollState != CatchDollState.Ready || CurrentCoin != null)
            return;

        ClawSounds.Play(Sfx.Click);
        if (coins.Count == 0)
        {
            catchDoll.MainPanel.ShowHintText(Translations.Get(ClawWords.DollGuide_NoEnoughGlodCoinID));
            return;
        }

        // Taking from the end leaves no gap in the row.
        CurrentCoin = coins[^1];
        CurrentCoin.StartDrag();
    }

    public void OnPointerReleased()
    {
        if (catchDoll.CatchDollState == CatchDollState.Ready && CurrentCoin != null)
            CurrentCoin.StopDrag();
    }

    protected override void OnCreate() => GlobalCatchDollCoinSystem.onCoinValueChanged += OnWalletChanged;

    protected override void OnDestroy() => GlobalCatchDollCoinSystem.onCoinValueChanged -= OnWalletChanged;

    private void OnWalletChanged(int balance)
    {
        // The event is subscribed in OnCreate and can come before Init has set sourceCoin.
        if (coins.Count == 0 && sourceCoin != null)
            Fill();
    }

    private void Fill()
    {
        int count = CoinsShownFor(GlobalCatchDollCoinSystem.Value);
        for (int i = 0; i < count; i++)
        {
            var coin = sourceCoin.Node.Clone(Node);
            coin.Name = "Coin";
            // coins.Count grows with each pass, so the third coin lies 0.32 to the left of the
            // start. The position must be set before Init, which stores it as the place to return
            // to.
            coin.LocalPosition = initPosTrans.LocalPosition - new Vector3(coinOffsetX * coins.Count, 0, 0);
            coin.SetActive(true);
            var component = coin.Require<Coin>();
            component.Init(this);
            coins.Add(component);
        }
    }
}
