namespace Tangloo.Engine.UI;

/// <summary>
/// Something the player operates. It squashes under the finger and greys out when locked; both show only in the drawing,
/// so they never fight the game's own tweens.
/// </summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressSeconds = 0.07f;
    private const float SpringSeconds = 0.35f;

    /// <summary>Anything taller is a backdrop, whose edges must stay where they are.</summary>
    private const float TallestSquashed = 700;

    private static readonly Vector2 PressedShrink = new(0.05f, 0.08f);
    private static readonly Color Greyed = new(0.7f, 0.7f, 0.74f, 0.85f);

    private double _changedAt = double.NegativeInfinity;

    public bool Interactable { get; set; } = true;
    public bool GreysOut { get; set; } = true;
    public bool Squashes { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>Whether it answers now, given the groups above it too.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.IsInteractableAt(Node);

    internal Color Tint => Interactable || !GreysOut ? Color.White : Greyed;

    internal Matrix3x2 Squash => Squashes && Depth is not 0 and var depth && RectNode.Size.Y <= TallestSquashed
        ? Matrix3x2.CreateScale(Vector2.One - PressedShrink * depth, RectNode.WorldRect.Center)
        : Matrix3x2.Identity;

    /// <summary>1 when pressed home; after the release it swings through 0 and settles.</summary>
    private float Depth
    {
        get
        {
            float t = Maths.Clamp01((float)(Time.UnscaledNow - _changedAt) / (IsPressed ? PressSeconds : SpringSeconds));
            return IsPressed ? t : (1 - t) * (1 - t) * MathF.Cos(t * 1.5f * MathF.Tau);
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsUsable);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected internal override void OnDisable() => (IsPressed, _changedAt) = (false, double.NegativeInfinity);

    private void SetPressed(bool isPressed)
    {
        if (isPressed != IsPressed)
            (IsPressed, _changedAt) = (isPressed, Time.UnscaledNow);
    }
}
