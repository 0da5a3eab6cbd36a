namespace Tangloo.Game.Play;

/// <summary>Plays a named looping motion of the tutorial hand: "fingerAc" presses down and lifts again.</summary>
public sealed class FingerAnimator : Component
{
    public const string Tap = "fingerAc";

    private Tween? _running;

    public string State { get; private set; } = "";

    public void Play(string state)
    {
        State = state;
        _running?.Kill();
        Node.LocalScale = Vector3.One;
        if (state == Tap)
            _running = Node.TweenScale(0.82f, 0.35f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    protected override void OnDisable()
    {
        _running?.Kill();
        Node.LocalScale = Vector3.One;
    }
}
