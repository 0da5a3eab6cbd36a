/*
 * Lets the player pick a number of catch-doll coins and pay for them with normal coins. The plus
 * and minus handlers change NumValue, recompute PriceValue from it and then show or hide the
 * buttons, which is what keeps the number in range. OnBuyButtonClick checks the balance, takes the
 * price, adds the coins and closes the panel. Controls are found in OnCreate and wired in
 * OnFirstFrame, which also sets the starting amount of one.
 */
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Game.ClawMachine;

/// <summary>Turns normal coins into catch-doll coins, one more at a time while the next one is affordable.</summary>
public sealed class BuyCatchDollCoinUIPanel : BaseUIMono
{
    public Button addBtn = null!;
    public Button subBtn = null!;
    public Button buyBtn = null!;
    public Button closeBtn = null!;
    public Label _NumText = null!;
    public Label _PriceText = null!;
    /// <summary>
    /// Stays at 1 or more because the minus button is hidden at 1; OnSubButtonClick itself has no
    /// lower limit.
    /// </summary>
    public int NumValue = 1;
    public int PriceValue;
    /// <summary>
    /// The price of one catch-doll coin in normal coins.
    /// </summary>
    public int multiValue = 20;

    public int GetOwnerCoins() => GlobalCoinSystem.CoinNum;

    public int ResultValue(int multi, int addNum) => multi * addNum;

    public void AddCatchDollCoins(int num) => Log.Info($"Added {num} Catch Doll Coins to the user's account.");

    public void OnAddButtonClick()
    {
        NumValue++;
        PriceValue = NumValue * multiValue;
        ShowValues();
        subBtn.Node.SetActive(true);
        // Looks one step ahead. With 65 coins at 20 each, plus is still shown at 2, since 3 cost
        // 60, and hidden at 3, since 4 would cost 80.
        addBtn.Node.SetActive(GetOwnerCoins() >= (NumValue + 1) * multiValue);
    }

    public void OnSubButtonClick()
    {
        NumValue--;
        PriceValue = NumValue * multiValue;
        ShowValues();
        subBtn.Node.SetActive(NumValue > 1);
        // The number just left was reachable, so going back up to it needs no check of the
        // balance.
        addBtn.Node.SetActive(true);
    }

    public void OnBuyButtonClick()
    {
        // Needed even though plus is limited: the panel opens at one coin whatever the balance, so
        // a player with 15 coins is turned away here.
        if (GetOwnerCoins() < PriceValue)
        {
            Global.sdk.ShowToast(Translations.Get(ClawWords.TIPS_CoinNoEnoughID));
            return;
        }

        GlobalCoinSystem.CoinNum -= PriceValue;
        GlobalCatchDollCoinSystem.AddCoin(NumValue, true);
        HidePanel();
        GlobalCatchDollCoinSystem.ShowBanner();
    }

    public void OnCloseButtonClick() => HidePanel();

    protected override void OnCreate()
    {
        // The base class comes first, as basePanel, from which all the controls are looked up by
        // path, belongs to it.
        base.OnCreate();
        addBtn = basePanel.Require<Button>("InputNum/AddBtn");
        subBtn = basePanel.Require<Button>("InputNum/SubBtn");
        buyBtn = basePanel.Require<Button>("GreenBtn");
        closeBtn = basePanel.Require<Button>("_btnClose");
        _NumText = basePanel.Require<Label>("InputNum/NumberText");
        _PriceText = basePanel.Require<Label>("GreenBtn/img_1");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        addBtn.Clicked.Add(OnAddButtonClick);
        subBtn.Clicked.Add(OnSubButtonClick);
        buyBtn.Clicked.Add(OnBuyButtonClick);
        closeBtn.Clicked.Add(OnCloseButtonClick);
        PriceValue = multiValue;
        NumValue = 1;
        subBtn.Node.SetActive(false);
        // One coin is already chosen, so plus depends on affording two.
        addBtn.Node.SetActive(GetOwnerCoins() >= 2 * multiValue);
        ShowValues();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        addBtn.Clicked.Remove(OnAddButtonClick);
        subBtn.Clicked.Remove(OnSubButtonClick);
        buyBtn.Clicked.Remove(OnBuyButtonClick);
        closeBtn.Clicked.Remove(OnCloseButtonClick);
    }

    private void ShowValues()
    {
        _NumText.Text = NumValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _PriceText.Text = PriceValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
