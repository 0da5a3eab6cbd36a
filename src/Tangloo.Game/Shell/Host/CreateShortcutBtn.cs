namespace Tangloo.Game.Shell;

/// <summary>Puts the game on the home screen, on hosts that allow it; no host here does, so it never shows.</summary>
public sealed class CreateShortcutBtn : Component
{
    private CanvasGroup _canvasGroup = null!;

    protected override void OnCreate()
    {
        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        Node.Get<Button>()?.Clicked.Add(() => RadaVozoZidavuvu.Utilities.CreateShortcut());
        HostWidgets.Hide(_canvasGroup);
    }
}
