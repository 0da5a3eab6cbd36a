namespace Tangloo.Engine.UI;

/// <summary>Fades, locks or makes untouchable everything below it; the three are independent.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, controls still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static float AlphaAt(Node? node) => node == null ? 1 : (On(node)?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static bool IsInteractableAt(Node? node) =>
        node == null || (On(node)?.Interactable != false && IsInteractableAt(node.Parent));

    internal static bool BlocksPointerAt(Node? node) =>
        node == null || (On(node)?.BlocksPointer != false && BlocksPointerAt(node.Parent));

    private static CanvasGroup? On(Node node) => node.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
