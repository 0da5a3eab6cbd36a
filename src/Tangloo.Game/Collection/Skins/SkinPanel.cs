using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>The painted nails: won with an ad or coins and picked with a tap; the board takes the pick at the next level.</summary>
public sealed class SkinPanel : BaseUIMono
{
    public const string TemplateName = "SkinPanel";

    public List<SkinItem> nailSkinItemList = [];
    public Node? nailSkinView;
    public Button? closeBtn;

    public static SkinPanel? Instance { get; private set; }

    public void RefreshNailSkin()
    {
        foreach (var item in nailSkinItemList)
            item.Show();
    }

    /// <summary>Puts the coin prices on the items in list order.</summary>
    public void SetSkinPrice()
    {
        for (int i = 0; i < nailSkinItemList.Count && i < SkinData.NailSkinCoinNums.Length; i++)
            nailSkinItemList[i].count = SkinData.NailSkinCoinNums[i];
    }

    public void SetIndexForSkins()
    {
        for (int i = 0; i < nailSkinItemList.Count; i++)
            nailSkinItemList[i].skinIndex = i;
    }

    public void _OnNailBtnClk() => nailSkinView?.SetActive(true);

    public void ShowPanel(BaseUIMono panel, Action? onFinish) => SkinPanelMotion.Show(panel, onFinish);

    public void HidePanel(BaseUIMono panel, Action? onFinish) => SkinPanelMotion.Hide(panel, onFinish);

    public void _OnSkinPanelCloseBtnClk() => HidePanel(this, null);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        closeBtn?.Clicked.Add(_OnSkinPanelCloseBtnClk);
    }

    protected override void OnDestroy()
    {
        closeBtn?.Clicked.Remove(_OnSkinPanelCloseBtnClk);
        if (Instance == this)
            Instance = null;
        base.OnDestroy();
    }
}
