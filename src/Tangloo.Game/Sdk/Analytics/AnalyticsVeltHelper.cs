namespace Tangloo.Game.Sdk;

/// <summary>Receives the attribution messages, and runs actions queued from any thread on the main one.</summary>
public sealed class AnalyticsVeltHelper : Component, INativeReceiver
{
    public const string ObjectName = "AnalyticsVeltHelper";

    private static readonly Queue<Action?> _runOnMainThread = new(10);
    private static readonly Lock _queueLock = new();
    private static AnalyticsVeltHelper? _instance;

    public static void Create()
    {
        if (_instance.Exists())
            return;

        var node = new Node(ObjectName);
        node.KeepAcrossScenes();
        _instance = node.Add<AnalyticsVeltHelper>();
    }

    public static AnalyticsVeltHelper? Get() => _instance.OrNull();

    public static void RunOnMainThread(Action action)
    {
        lock (_queueLock)
            _runOnMainThread.Enqueue(action);
    }

    public void RunOnCoroutine(System.Collections.IEnumerator routine) => StartRoutine(routine);

    public bool Receive(string method, string text)
    {
        switch (method)
        {
            case "OnAppsflyerConversionDataSucceed": AFConversionDataListener.SetupAfSuccessData(text); return true;
            case "OnAppsflyerConversionDataFail": AFConversionDataListener.SetupAfFailData(text); return true;
            default: return false;
        }
    }

    protected override void OnFrame()
    {
        // Held while the actions run; the lock is re-entrant, so an action may queue another for this frame.
        lock (_queueLock)
        {
            while (_runOnMainThread.TryDequeue(out var action))
                action?.Invoke();
        }
    }
}
