namespace Tangloo.Game.Shell;

/// <summary>How a panel leaves the screen.</summary>
public enum HideType
{
    None = 0,
    OutBounce = 1,
    FadeHide = 2,
}
