using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>Turns the prop vouchers of earlier versions into coins, 250 each. OK is its only way out.</summary>
public sealed class SuperCardConversionTipsUIPanel : BaseUIMono
{
    public Label superCardNum = null!;
    public Label conversionNum = null!;
    public Label tipsText = null!;
    public Button okBtn = null!;
    public int superCardValue = 10;
    public int conversionValue = 250;

    private bool _isConverted;

    /// <summary>
    /// Pays once, however often OK is pressed before the panel is gone. The vouchers still held decide the coins, so a
    /// second copy of the dialog finds none left and pays nothing.
    /// </summary>
    public void OnOkBtnClick()
    {
        if (_isConverted)
            return;

        _isConverted = true;
        conversionValue = GlobalSuperCardSystem.ConversionSuperCardToCoinNum(Math.Max(0, GlobalData.PlayerData.SuperCardNum));
        GlobalSuperCardSystem.Num = 0;
        GlobalCoinSystem.AddCoin(conversionValue);
        GlobalCoinSystem.Instance?.RefreshCoinNum();
        GlobalData.PlayerData.SuperCardNum = 0;
        GlobalData.SyncCloudData();
        HidePanel(null, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        superCardNum = basePanel.Require<Label>("Item/NumText");
        conversionNum = basePanel.Require<Label>("Item_1/NumText");
        tipsText = basePanel.Require<Label>("TipsText");
        okBtn = basePanel.Require<Button>("OkButton");
    }

    protected override void OnFirstFrame()
    {
        superCardValue = GlobalData.PlayerData.SuperCardNum;
        conversionValue = GlobalSuperCardSystem.ConversionSuperCardToCoinNum(superCardValue);
        superCardNum.Text = superCardValue.ToString(CultureInfo.InvariantCulture);
        conversionNum.Text = conversionValue.ToString(CultureInfo.InvariantCulture);
        tipsText.Text = "<color=#0f0>道具劵</color>与<color=#f00>金币</color>功能相同";
        okBtn.Clicked.Add(OnOkBtnClick);
    }

    protected override void OnDestroy()
    {
        okBtn.Clicked.Remove(OnOkBtnClick);
        base.OnDestroy();
    }
}
