using Tangloo.Game.Collection;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

// Each show ends with the first-visit hint on the room, or else with one pop-up.
public sealed partial class LobbyUI
{
    public const string DecorateGuideTapID = "DecorateGuideTapID";

    /// <summary>Below the middle of the tap area, where the room's floor is, clear of the start buttons.</summary>
    private static readonly Vector3 GuideSpot = new(0, -150, 0);

    private TapGuide? _decorateGuide;
    private Action<PointerEvent>? _guideTap;

    public TapGuide? DecorateGuide => _decorateGuide is { IsAlive: true } ? _decorateGuide : null;

    /// <summary>
    /// A panel over the lobby covers the room, so the room's hint waits under it instead of showing through; it fades
    /// rather than going inactive, so that its tapping goes on.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (DecorateGuide is not { } guide || UIManager.Instance is not { } ui)
            return;
        bool isCovered = ui.GetShowLayer().Children.Any(panel => panel.ActiveSelf);
        guide.Node.GetOrAdd<CanvasGroup>().Alpha = isCovered ? 0 : 1;
    }

    private void ShowGuideOrPopUp()
    {
        if (FurnitureCtrl.IsNeedShowGuide && FurnitureData.Instance.guideStep == 0)
            ShowDecorateGuide();
        else
            ShowPopUp();
    }

    /// <summary>The step moves on before the hint is made, so a hint that cannot be made is not asked for again.</summary>
    private void ShowDecorateGuide()
    {
        FurnitureData.Instance.NextGuideStep();
        if (furnitureDecorationEventTrigger is not { } trigger || GuideUIManager.Instance is not { } guides)
            return;

        _decorateGuide = guides.GetTapGuide(trigger.RectNode, Translations.Get(DecorateGuideTapID));
        _decorateGuide.Node.LocalPosition = GuideSpot;
        _decorateGuide.Node.SetActive(true);
        _guideTap = _ => OnGuideTapped();
        trigger.Click.Add(_guideTap);
    }

    /// <summary>The tap that opens the decoration also ends its hint.</summary>
    private void OnGuideTapped()
    {
        FurnitureData.Instance.NextGuideStep();
        RemoveGuideTap();
        DecorateGuide?.Node.Destroy();
        _decorateGuide = null;
    }

    /// <summary>A piece bought through the decorate button does what the hint asked, so the hint never stands over it.</summary>
    public void OnDecorated()
    {
        if (DecorateGuide != null)
            OnGuideTapped();
    }

    private void RemoveGuideTap()
    {
        if (_guideTap != null)
            furnitureDecorationEventTrigger?.Click.Remove(_guideTap);
        _guideTap = null;
    }

    /// <summary>At most one panel pops up by itself on each show.</summary>
    private void ShowPopUp()
    {
        ToyCity.ToyCityLobby.BindPopUp(() => ToyCityPanelShow().Forget());
        AutoPopUIManager.Instance.ShowAutoPopUIs(0);
    }
}
