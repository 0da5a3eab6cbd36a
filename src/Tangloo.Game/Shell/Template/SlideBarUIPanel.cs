namespace Tangloo.Game.Shell;

/// <summary>A popup that leads into the host's side bar.</summary>
public sealed class SlideBarUIPanel : BaseUIMono
{
    protected override void OnCreate()
    {
        base.OnCreate();
        basePanel.Find("PopUp/CloseBtn")?.Get<Button>()?.Clicked.Add(() => HidePanel(null, true));
        basePanel.Find("PopUp/EnterSliderBarBtn")?.Get<Button>()?.Clicked.Add(() => RadaVozoZidavuvu.Instance.MiniGameUtilities?.EnterSlideBar());
    }
}
