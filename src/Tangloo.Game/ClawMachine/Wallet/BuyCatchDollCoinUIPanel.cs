namespace Tangloo.Game.ClawMachine;

/// <summary>Turns normal coins into catch-doll coins, one more at a time while the next one is affordable.</summary>
public sealed class BuyCatchDollCoinUIPanel : Component
{
    public Button addBtn = null!;
    public Button subBtn = null!;
    public Button buyBtn = null!;
    public Button closeBtn = null!;
    public Label _NumText = null!;
    public Label _PriceText = null!;
    public int NumValue = 1;
    public int PriceValue;
    public int multiValue = 20;

    /// <summary>The normal coin balance and how to spend it; the lobby's coin wallet sets these.</summary>
    public static Func<int> OwnedCoins { get; set; } = () => 0;

    public static Action<int> SpendCoins { get; set; } = _ => { };

    public int GetOwnerCoins() => OwnedCoins();

    public int ResultValue(int multi, int addNum) => multi * addNum;

    public void AddCatchDollCoins(int num) => Log.Info($"Added {num} Catch Doll Coins to the user's account.");

    public void ShowPanel()
    {
        Node.SetActive(true);
        Node.LocalScale = new Vector3(0.6f);
        Node.TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }

    public void HidePanel() => Node.Destroy();

    public void OnAddButtonClick()
    {
        NumValue++;
        PriceValue = NumValue * multiValue;
        ShowValues();
        subBtn.Node.SetActive(true);
        addBtn.Node.SetActive(GetOwnerCoins() >= (NumValue + 1) * multiValue);
    }

    public void OnSubButtonClick()
    {
        NumValue--;
        PriceValue = NumValue * multiValue;
        ShowValues();
        subBtn.Node.SetActive(NumValue > 1);
        addBtn.Node.SetActive(true);
    }

    public void OnBuyButtonClick()
    {
        if (GetOwnerCoins() < PriceValue)
        {
            ClawHints.Toast(Translations.Get(ClawWords.TIPS_CoinNoEnoughID));
            return;
        }

        SpendCoins(PriceValue);
        GlobalCatchDollCoinSystem.AddCoin(NumValue, true);
        HidePanel();
        GlobalCatchDollCoinSystem.ShowBanner();
    }

    public void OnCloseButtonClick() => HidePanel();

    protected override void OnCreate()
    {
        var basePanel = Node;
        addBtn = basePanel.Require<Button>("InputNum/AddBtn");
        subBtn = basePanel.Require<Button>("InputNum/SubBtn");
        buyBtn = basePanel.Require<Button>("GreenBtn");
        closeBtn = basePanel.Require<Button>("_btnClose");
        _NumText = basePanel.Require<Label>("InputNum/NumberText");
        _PriceText = basePanel.Require<Label>("GreenBtn/img_1");
    }

    protected override void OnFirstFrame()
    {
        addBtn.Clicked.Add(OnAddButtonClick);
        subBtn.Clicked.Add(OnSubButtonClick);
        buyBtn.Clicked.Add(OnBuyButtonClick);
        closeBtn.Clicked.Add(OnCloseButtonClick);
        PriceValue = multiValue;
        NumValue = 1;
        subBtn.Node.SetActive(false);
        addBtn.Node.SetActive(GetOwnerCoins() >= 2 * multiValue);
        ShowValues();
    }

    protected override void OnDestroy()
    {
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
