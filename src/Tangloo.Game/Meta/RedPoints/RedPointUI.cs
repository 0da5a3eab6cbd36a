/*
 * Draws one named dot by changing its image's alpha. It subscribes to RedPointManager on creation,
 * reads the dot's current state on the first frame and then follows each change whose name matches
 * its own, until it is destroyed.
 */
namespace Tangloo.Game.Meta;

/// <summary>A dot on a button: seen while its named dot is on. It fades rather than switches off, so it keeps its place.</summary>
public sealed class RedPointUI : Component
{
    public string redPointName = "";

    private Image? _image;
    private bool _isDestroyed;

    public void ShowRedPoint() => SetAlpha(1);

    public void HideRedPoint() => SetAlpha(0);

    public void OnRedPointChanged(RedPoint dot)
    {
        if (_isDestroyed)
            return;

        // A callback can still arrive after the node has gone; the widget then takes itself off
        // the manager's list instead of drawing.
        if (!Node.IsAlive)
        {
            Unsubscribe();
            return;
        }

        if (dot.Name == redPointName)
            Refresh(dot.IsActive);
    }

    protected override void OnCreate()
    {
        _image = Node.Get<Image>();
        RedPointManager.Instance.SetOnRedPointChangedCallback(OnRedPointChanged);
    }

    protected override void OnFirstFrame()
    {
        // The dot lies on a button, so it must not take the presses meant for that button.
        _image?.CatchesPointer = false;
        Refresh(RedPointManager.Instance.IsRedPointActive(redPointName));
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Refresh(bool isActive)
    {
        if (isActive)
            ShowRedPoint();
        else
            HideRedPoint();
    }

    private void SetAlpha(float alpha) => _image?.Color = Color.White.WithAlpha(alpha);

    private void Unsubscribe()
    {
        // Reached from both OnRedPointChanged and OnDestroy; the flag lets only the first call
        // remove the callback.
        if (_isDestroyed)
            return;

        _isDestroyed = true;
        RedPointManager.Instance.RemoveOnRedPointChangedCallback(OnRedPointChanged);
    }
}
