namespace Tangloo.Game.Shell;

/// <summary>A list of panels to show by themselves, kept with the UI root; the lobby's own queue is what shows pop-ups.</summary>
public sealed class AutoShowPanelCtrl
{
    public readonly List<NeedAutoShowPanel> needAutoShowPanels = [];
    public bool isShowing;
}
