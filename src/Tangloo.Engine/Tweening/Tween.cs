namespace Tangloo.Engine.Tweening;

/// <summary>
/// A change over time. It starts by itself, goes on while its target is inactive, and ends quietly once that is destroyed.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private int _legs = 1;
    private LoopKind _loopKind;
    private float _delay;
    private double _elapsed;
    private bool _isUnscaled;
    private bool _hasBegun;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, Ease) = (target, duration, ease);
        Serial = Tweens.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Of one leg.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; private set; }
    internal long Serial { get; }
    internal float TotalDuration => _legs == Forever ? float.PositiveInfinity : _delay + Duration * _legs;

    private protected Ease Ease { get; private set; }

    private bool IsOrphan => Target is SceneObject { IsAlive: false };

    public Tween Eased(Ease ease) => With(() => Ease = ease);

    public Tween Delayed(float seconds) => With(() => _delay = seconds);

    /// <summary>Each leg counts, so a yoyo there and back is two.</summary>
    public Tween Looped(int legs, LoopKind kind = LoopKind.Restart) => With(() => (_legs, _loopKind) = (legs, kind));

    public Tween Unscaled() => With(() => _isUnscaled = true);

    /// <summary>Names the object that it is killed by and dies with.</summary>
    public Tween OwnedBy(object target) => With(() => Target = target);

    public Tween OnStart(Action action) => With(() => _onStart += action);

    public Tween OnUpdate(Action action) => With(() => _onUpdate += action);

    /// <summary>Runs on completion, and never when the tween is killed.</summary>
    public Tween Then(Action action) => With(() => _onComplete += action);

    public void Kill()
    {
        IsDone = true;
        Tweens.Remove(this);
    }

    internal void Step()
    {
        _elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        try
        {
            if (!Seek(_elapsed))
                return;

            Kill();
            NotifyCompleted();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    internal void NotifyCompleted() => Guard.Run(_onComplete);

    /// <summary>Shows the state at a time since the start. Tells whether the tween has played to its end.</summary>
    internal bool Seek(double time)
    {
        if (IsOrphan)
            Kill();
        if (IsDone || time + Time.Tolerance < _delay)
            return false;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Guard.Run(_onStart);
            Begin();
        }

        bool isAtEnd = time + Time.Tolerance >= TotalDuration;
        double legs = Duration > 0 ? Math.Max(0, time - _delay) / Duration : 0;
        int leg = isAtEnd ? _legs - 1 : (int)legs;
        float t = isAtEnd ? 1 : (float)(legs - leg);
        if (_loopKind == LoopKind.Yoyo && leg % 2 == 1)
            t = 1 - t;
        Show(Ease.Apply(t) + (_loopKind == LoopKind.Incremental ? leg : 0), _loopKind == LoopKind.Restart ? leg : 0);
        Guard.Run(_onUpdate);
        return isAtEnd && !IsDone;
    }

    /// <summary>Reads the values to start from.</summary>
    private protected virtual void Begin()
    {
    }

    /// <param name="progress">0 at the start and 1 at the end; eases and incremental loops go beyond.</param>
    /// <param name="restarts">How often it has jumped back to its start.</param>
    private protected abstract void Show(float progress, int restarts);

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
