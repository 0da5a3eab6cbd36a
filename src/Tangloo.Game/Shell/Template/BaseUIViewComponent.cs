namespace Tangloo.Game.Shell;

/// <summary>A view with a button area of its own.</summary>
public class BaseUIViewComponent : BaseUIComponent
{
    public RectNode? btn;
}
