using System.Collections.Concurrent;

namespace Tangloo.Engine.Scheduling;

/// <summary>Brings every awaiting method back to the frame loop, whichever thread finished its task.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static readonly MainThread Context = new();
    private static readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> Posted = new();

    /// <summary>Game code runs inside such a scope.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(Context);
        return scope;
    }

    public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
            Guard.Run(static posted => posted.Call(posted.State), work);
    }

    /// <summary>Puts the previous context back.</summary>
    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
