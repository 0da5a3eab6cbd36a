namespace Tangloo.Game.Shell;

/// <summary>A piece of interface that shows and hides by switching its object.</summary>
public class BaseUIComponent : Component
{
    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);
}
