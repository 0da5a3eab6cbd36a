/*
 * Connects the close button and starts the tab root on the first frame. OnCreate must have found
 * the root before OnFirstFrame uses it. Hiding also empties the AssetRankData caches that the rows
 * draw from.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>The weekly board: the world and country tabs and a close button. Closing forgets the loaded flags and avatars.</summary>
public sealed class GlobalPlayerRankPanel : BaseUIMono
{
    public PlayerRankUIRoot? playerRankUIRoot;
    private Button? _closeBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        playerRankUIRoot = basePanel.Require<PlayerRankUIRoot>("PlayerRankUIPanel");
        _closeBtn = basePanel.Require<Button>("CloseBtn");
        _closeBtn.Clicked.Add(() => HidePanel());
    }

    protected override void OnFirstFrame()
    {
        // InitData comes first: it gathers the two lists and creates their row pools, which the
        // routine behind ShowPanel needs.
        playerRankUIRoot!.InitData();
        playerRankUIRoot.ShowPanel();
    }

    public override void ShowPanel(Action? showFinishAct = null)
    {
        PanelCanvasGroup.Alpha = 1;
        base.ShowPanel(showFinishAct);
    }

    public override void HidePanel(Action? hideFinishAction = null, bool isDestroy = true)
    {
        base.HidePanel(hideFinishAction, isDestroy);
        AssetRankData.Instance.CleanAll();
    }
}
