namespace Tangloo.Game.Shell;

/// <summary>The host's side-bar panel: a way into the host's side bar, and a way out.</summary>
public sealed class SlideBarPanel : Component
{
    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void EnterSliderBar() => RadaVozoZidavuvu.Utilities.EnterSlideBar();

    protected override void OnCreate()
    {
        Node.Find("PopUp/CloseBtn")?.Get<Button>()?.Clicked.Add(Hide);
        Node.Find("PopUp/EnterSliderBarBtn")?.Get<Button>()?.Clicked.Add(EnterSliderBar);
    }
}
