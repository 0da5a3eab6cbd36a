using Tangloo.Game.Collection;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>Once per player, a hand over the knit button that shows to press and hold, until 2 s of holding in all.</summary>
public sealed class FisrtGuideKnit : Component
{
    private const string HoldWords = "按住";

    public float time = 2;

    private LongTapGuide? longTapGuide;
    private KnitPanel? knitPanel;
    private PointerTrigger? longTapTrigger;
    private bool _isDown;

    protected override void OnCreate()
    {
        longTapGuide = Node.Find("LongTapGuide")?.Get<LongTapGuide>();
        knitPanel = Node.Get<KnitPanel>() ?? Node.Find("KnitPanel")?.Get<KnitPanel>();
        longTapTrigger = Node.Find("KnitPanel/KnitBtn")?.GetOrAdd<PointerTrigger>();
    }

    /// <summary>The hint counts as seen once it has been shown, not when it is finished.</summary>
    protected override void OnFirstFrame()
    {
        var art = GlobalData.PlayerData.artCollectionData;
        if (!art.IsFirstGuide)
        {
            longTapGuide?.Node.SetActive(false);
            return;
        }

        longTapTrigger?.Down.Add(_ => _isDown = true);
        longTapTrigger?.Up.Add(_ => _isDown = false);
        longTapGuide?.ShowGuide(Translations.Get(CollectionWords.HoldTipID));
        if (longTapGuide != null && longTapTrigger != null)
            longTapGuide.Node.Position = longTapTrigger.Node.Position;
        knitPanel?.AddCompletedCallback(() => longTapGuide?.HideGuide());
        art.IsFirstGuide = false;
        GlobalData.TriggerSave();
    }

    protected override void OnFrame()
    {
        if (!_isDown)
            return;

        if (time > 0)
        {
            Log.Info(HoldWords);
            time -= Time.Delta;
        }

        if (time > 0 || longTapGuide is not { Node.ActiveSelf: true })
            return;

        longTapGuide.HideGuide();
        longTapGuide.Node.SetActive(false);
    }
}
