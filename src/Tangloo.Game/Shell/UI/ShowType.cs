namespace Tangloo.Game.Shell;

/// <summary>How a panel comes on screen.</summary>
public enum ShowType
{
    None = 0,
    OutBounce = 1,
    FadeShow = 2,
}
