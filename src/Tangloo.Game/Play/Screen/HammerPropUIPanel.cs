/*
 * Shows or hides the hammer overlay in one call that sets pointer blocking, opacity and node
 * activity together.
 */
namespace Tangloo.Game.Play;

/// <summary>The overlay of the hammer prop.</summary>
public sealed class HammerPropUIPanel : Component
{
    private CanvasGroup canvasGroup => Node.GetOrAdd<CanvasGroup>();

    public void SetEnable(bool isActive)
    {
        canvasGroup.BlocksPointer = isActive;
        canvasGroup.Alpha = isActive ? 1 : 0;
        Node.SetActive(isActive);
    }
}
