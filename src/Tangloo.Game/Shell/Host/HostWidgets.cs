namespace Tangloo.Game.Shell;

/// <summary>What the host's buttons share: they stay invisible and untouchable until the host offers their feature.</summary>
internal static class HostWidgets
{
    public static void Hide(CanvasGroup group)
    {
        group.Alpha = 0;
        group.Interactable = false;
        group.BlocksPointer = false;
    }

    public static void Show(CanvasGroup group)
    {
        group.Alpha = 1;
        group.Interactable = true;
        group.BlocksPointer = true;
    }
}
