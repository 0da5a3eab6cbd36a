namespace Tangloo.Game.Shell;

/// <summary>The toasts: short texts that pop up, stack upwards and are gone after about a second.</summary>
public sealed class TipManager : Component
{
    public const string PanelAddress = "TipManager/MiniGameTipPanel";

    private static TipManager? _instance;

    private TipPanel? tipPanel;

    public static TipManager Instance => Persistent.Instance(ref _instance);

    /// <summary>Makes the manager early; the panel comes with the first toast.</summary>
    public void Init()
    {
    }

    /// <summary>The panel belongs to the scene of its first toast; after a scene change the next toast makes a new one.</summary>
    public static void ShowTip(string text)
    {
        var manager = Instance;
        if (!manager.tipPanel.Exists())
            manager.tipPanel = Assets.Require<Node>(PanelAddress).Clone().Require<TipPanel>();
        manager.tipPanel.ShowTip(text);
    }
}
