/*
 * Moves a tappable box along the row and passes its taps to the handler given to Initialized. A
 * tap counts only while isCanClick is set, which first happens when the move begun by
 * MoveToStartPos ends; SetBoxActive can switch it afterwards.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>The locked box on seats 2 and 3: tapping it offers a seat more.</summary>
public sealed class TempBox3D : Component
{
    /// <summary>The handler of a tap on the ad box: the box row's.</summary>
    public delegate void ClickTempBox3DDelegate(TempBox3D tempBox3D);

    public bool inAnim;
    public bool isCanClick;
    public bool isStart;

    [NotCopied]
    public ClickTempBox3DDelegate? clickTempBox3DDelegate;

    public void Initialized(ClickTempBox3DDelegate handler)
    {
        clickTempBox3DDelegate = handler;
        isCanClick = false;
        Node.LocalScale = Vector3.One * GlobalSettings.boxScale;
    }

    public void MoveToStartPos(Vector3 position, float duration, Action? callback)
    {
        // The entrance runs once: a later call returns without moving the box or invoking its
        // callback.
        if (isStart)
            return;

        isStart = true;
        moveToPos(position, duration, () =>
        {
            // Set before the callback, so that the callback can still lock the box again.
            isCanClick = true;
            callback?.Invoke();
        });
    }

    public void moveToPos(Vector3 position, float duration, Action? callback)
    {
        inAnim = true;
        // Two moves must not pull at the same position, so a running one is dropped first.
        Tweens.Kill(Node);
        Node.TweenLocalMove(position, duration).Eased(Ease.OutSine).Then(() =>
        {
            inAnim = false;
            callback?.Invoke();
        });
    }

    public void DestroySelf() => Node.Destroy();

    public void ClickTempBox3D()
    {
        if (isCanClick)
            clickTempBox3DDelegate?.Invoke(this);
    }

    public void SetBoxActive(bool active) => isCanClick = active;

    protected override void OnCreate() => LogicEvent.On("GMRefresh", OnGMRefresh);

    protected override void OnDestroy() => LogicEvent.Off("GMRefresh", OnGMRefresh);

    private void OnGMRefresh() => Node.LocalScale = Vector3.One * GlobalSettings.boxScale;
}
