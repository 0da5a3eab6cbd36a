/*
 * Checks the host on a timer, first after one second and then every half second, and shows or
 * hides the button to match. A click opens the panel.
 */
namespace Tangloo.Game.Shell;

/// <summary>Opens the host's side bar, on hosts that have one.</summary>
public sealed class SlideBarBtn : Component
{
    public Node? slideBarPanelTemplate;

    private CanvasGroup _canvasGroup = null!;
    private SlideBarPanel? _slideBarPanel;

    protected override void OnCreate()
    {
        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        Node.Get<Button>()?.Clicked.Add(ShowSlideBar);
        Timers.Every(0.5f, Refresh, this, firstAfter: 1);
        HostWidgets.Hide(_canvasGroup);
    }

    private void Refresh()
    {
        // Initialized comes first, as the utilities may be null before Init.
        if (RadaVozoZidavuvu.Initialized && RadaVozoZidavuvu.Utilities.IsSlideBarEnable)
            HostWidgets.Show(_canvasGroup);
        else
            HostWidgets.Hide(_canvasGroup);
    }

    private void ShowSlideBar()
    {
        // The panel is cloned at the first click and reused; without a template the click does
        // nothing.
        _slideBarPanel ??= slideBarPanelTemplate?.Clone().Get<SlideBarPanel>();
        _slideBarPanel?.Show();
    }
}
