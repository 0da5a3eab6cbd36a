using Tangloo.Game.Shell;

namespace Tangloo.Game.EventModule;

/// <summary>
/// One frame hub for code that is not a component: every frame, once a second of unscaled time, and at the end of every
/// frame. Subscribing again moves an action to the end instead of adding it twice.
/// </summary>
public sealed class GameUpdateManager : ManagerBase<GameUpdateManager>
{
    private static Action? _onEverySecond;
    private static Action? _onEveryFrame;
    private static Action? _onEveryFrameLate;

    private float _updateInterval = 1;

    public override Task Init() => Task.CompletedTask;

    public static void SubscribeFrameUpdate(Action action, bool isImmediately)
    {
        Resubscribe(ref _onEveryFrame, action);
        if (isImmediately)
            action();
    }

    public static void SubscribeSecondUpdate(Action action, bool returnImmediately)
    {
        Resubscribe(ref _onEverySecond, action);
        if (returnImmediately)
            action();
    }

    public static void SubscribeFrameLateUpdate(Action action) => Resubscribe(ref _onEveryFrameLate, action);

    public static void UnSubscribeFrameUpdate(Action action) => _onEveryFrame -= action;

    public static void UnSubscribeSecondUpdate(Action action) => _onEverySecond -= action;

    public static void UnSubscribeFrameLateUpdate(Action action) => _onEveryFrameLate -= action;

    /// <summary>Starts full, so the first frame already has its once-a-second call; what runs over a second is dropped.</summary>
    protected override void OnFrame()
    {
        _onEveryFrame?.Invoke();
        _updateInterval += Time.UnscaledDelta;
        if (_updateInterval < 1)
            return;

        _updateInterval = 0;
        _onEverySecond?.Invoke();
    }

    protected override void OnLateFrame() => _onEveryFrameLate?.Invoke();

    /// <summary>The hub comes into being with its first subscriber, so that somebody ticks.</summary>
    private static void Resubscribe(ref Action? callbacks, Action action)
    {
        _ = Instance;
        callbacks -= action;
        callbacks += action;
    }
}
