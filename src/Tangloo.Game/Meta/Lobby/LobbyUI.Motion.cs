/*
 * Moves the lobby on and off the screen in timed routines. LobbyUI.Show starts IE_OnShow, which
 * points the camera at the lobby, runs the slide in and ends by asking for one pop-up; Hide starts
 * IE_OnHide, which switches the node off without a slide. IE_ShowLobbyUI and IE_HideLobbyUI move
 * the four layers and fade them with the background, and ShowRoutine and HideRoutine offer the
 * same two to callers.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

// The show and hide sequences, and the layers sliding in from the edges and back out.
public sealed partial class LobbyUI
{
    /// <summary>
    /// The query runs anew on each enumeration; a missing background is left out.
    /// </summary>
    private IEnumerable<CanvasGroup> Faders => new[] { _bg, topLayer, bottomLayer, leftLayer, rightLayer }
        .Where(layer => layer != null).Select(layer => layer!.GetOrAdd<CanvasGroup>());

    public IEnumerator HideRoutine() => IE_HideLobbyUI();

    public IEnumerator ShowRoutine() => IE_ShowLobbyUI();

    public IEnumerator IE_ShowLobbyUI()
    {
        SetTapAreaHits(false);
        foreach (var group in Faders)
            group.TweenFade(1, SlideSeconds);
        // A layer 200 wide comes to rest at x = 100 here, and IE_HideLobbyUI sends it to -200; the
        // right layer mirrors the signs.
        leftLayer.TweenAnchoredX(0.5f * leftLayer.Size.X, SlideSeconds);
        rightLayer.TweenAnchoredX(-0.5f * rightLayer.Size.X, SlideSeconds);
        topLayer.TweenAnchoredY(-0.5f * topLayer.Size.Y, SlideSeconds);
        bottomLayer.TweenAnchoredY(0.5f * bottomLayer.Size.Y, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        // Buttons answer only once the layers have arrived, undoing what IE_HideLobbyUI switched
        // off.
        foreach (var group in Faders)
            group.Interactable = true;
        SetTapAreaHits(true);
        GlobalRoomCardSystem.ShowBanner();
    }

    public IEnumerator IE_HideLobbyUI()
    {
        foreach (var group in Faders)
        {
            group.Interactable = false;
            group.TweenFade(0, SlideSeconds);
        }

        leftLayer.TweenAnchoredX(-leftLayer.Size.X, SlideSeconds);
        rightLayer.TweenAnchoredX(rightLayer.Size.X, SlideSeconds);
        topLayer.TweenAnchoredY(topLayer.Size.Y, SlideSeconds);
        bottomLayer.TweenAnchoredY(-bottomLayer.Size.Y, SlideSeconds);
        // Half of the 0.2 second slide, so a caller waiting on this goes on while the layers are
        // still moving.
        yield return Wait.Seconds(0.1f);
    }

    private IEnumerator IE_OnShow()
    {
        yield return Wait.EndOfFrame;
        furnitureDecorationUIPanel?.Node.SetActive(false);
        SetTapAreaHits(true);
        yield return Wait.Until(() => CameraManager.Instance != null);
        CameraManager.Instance!.SetCameraToLobby();
        yield return IE_ShowLobbyUI();
        ShowPopUp();
    }

    private IEnumerator IE_OnHide()
    {
        yield return Wait.EndOfFrame;
        furnitureDecorationUIPanel?.Node.SetActive(false);
        SetTapAreaHits(false);
        yield return null;
        // Comes last, a frame after the tap area stopped taking hits.
        Node.SetActive(false);
    }

    /// <summary>At most one panel pops up by itself on each show.</summary>
    private void ShowPopUp()
    {
        ToyCity.ToyCityLobby.BindPopUp(() => ToyCityPanelShow().Forget());
        AutoPopUIManager.Instance.ShowAutoPopUIs(0);
    }
}
