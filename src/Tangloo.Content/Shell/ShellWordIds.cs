namespace Tangloo.Content.Shell;

/// <summary>The word ids of the shell that its own templates show.</summary>
public enum ShellWordIds
{
    LoadingTipID,
    ConfirmID,
    CancelID,
    SlideBarID,
    SlideBarGoID,
}
