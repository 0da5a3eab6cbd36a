namespace Tangloo.Content.Shell;

/// <summary>The word ids of the shell that its own templates show.</summary>
public enum ShellWordIds
{
    LoadingTipID,
    LoadingSubtitleID,
    ConfirmID,
    CancelID,
    SlideBarID,
    SlideBarGoID,
}
