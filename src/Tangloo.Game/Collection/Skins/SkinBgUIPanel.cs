/*
 * Holds the background skin items and redraws them together after a pick, which SkinItem asks for
 * through Instance. Picks are stored by SkinData at the tap, but the scene's background is only
 * reloaded in OnClose, and only if the index in use has changed.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>The backgrounds behind the levels, won by watching an ad and picked with a tap; closing puts the new one up.</summary>
public sealed class SkinBgUIPanel : BaseUIMono
{
    public List<SkinItem> BGSkinItemList = [];
    public Node? bgSkinView;
    public Button? closeBtn;

    /// <summary>
    /// The index last compared against, or -1 if none was in use; OnClose moves it on after each
    /// change, so a panel shown again compares with the newest background.
    /// </summary>
    private int _bgInUseAtOpening;

    public static SkinBgUIPanel? Instance { get; private set; }

    public override void ShowPanel(Action? showFinishAct = null) => ShowPanel(this, showFinishAct);

    public void ShowPanel(BaseUIMono panel, Action? onFinish) => SkinPanelMotion.Show(panel, onFinish);

    public void HidePanel(BaseUIMono panel, Action? onFinish) => SkinPanelMotion.Hide(panel, onFinish);

    public void RefreshBGSkin()
    {
        foreach (var item in BGSkinItemList)
            item.Show();
    }

    public void _OnBGBtnClk() => bgSkinView?.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        _bgInUseAtOpening = SkinData.GetCurrentInUseBGSkinIndex();
        closeBtn?.Clicked.Add(OnClose);
    }

    protected override void OnDestroy()
    {
        // A panel created later may have taken Instance over, and destroying this one must not
        // clear that.
        if (Instance == this)
            Instance = null;
        base.OnDestroy();
    }

    private void OnClose()
    {
        if (SkinData.GetCurrentInUseBGSkinIndex() != _bgInUseAtOpening)
        {
            _bgInUseAtOpening = SkinData.GetCurrentInUseBGSkinIndex();
            CameraManager.Instance?.InitBg().Forget();
        }

        HidePanel(this, null);
    }
}
