/*
 * Turns one finger of the claw by tween. Open and Close share TurnTo, which changes just the local
 * X angle, while Shake wobbles the finger about its present pose. Both paths kill the finger's
 * running tween first, so the newest call wins.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>One finger of the claw, turned about its local X between open and closed.</summary>
public sealed class Hook : Component
{
    public const float openAngle = 0;
    public const float closeAngle = 40;

    public CatchDoll catchDoll = null!;

    public Collider Coll { get; private set; } = null!;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        // Triggers are passed over in favour of a solid collider; First throws if there is none.
        Coll = Node.GetInChildren<Collider>(includeInactive: true) is { IsTrigger: false } solid
            ? solid
            : Node.GetAllInChildren<Collider>(includeInactive: true).First(collider => !collider.IsTrigger);
    }

    public void Open(float time, Action? callBack = null) => TurnTo(openAngle, time, callBack);

    public void Close(float time, Action? callBack = null) => TurnTo(closeAngle, time, callBack);

    public void Shake()
    {
        Tweens.Kill(Node);
        var rest = Node.LocalEulerAngles;
        Tweens.Progress(Node, 1, () => t =>
        {
            // Three sine cycles fading to rest: at t = 1/12 the sine is 1 and the offset is -20 *
            // 11/12, about -18.3 degrees.
            float swing = MathF.Sin(t * MathF.PI * 2 * 3) * (1 - t);
            Node.LocalEulerAngles = rest + new Vector3(-20 * swing, 0, 0);
        });
    }

    private void TurnTo(float angle, float time, Action? callBack)
    {
        Tweens.Kill(Node);
        var angles = Node.LocalEulerAngles;
        var tween = Node.TweenLocalRotate(new Vector3(angle, angles.Y, angles.Z), time);
        if (callBack != null)
            tween.Then(callBack);
    }
}
