/*
 * Turns conditions into tasks that the frame loop completes. Frames, Seconds and Done express
 * their wait as a condition for Until, which puts a Waiter into one shared set. Step polls that
 * set and removes the waiters whose tasks have ended.
 */
namespace Tangloo.Engine.Scheduling;

/// <summary>
/// Waits for async code. They belong to no object, are first tested on the next frame, and resume in the order they began.
/// </summary>
public static class Later
{
    private static readonly ActiveSet<Waiter> Waiters = new();

    public static Task NextFrame() => Frames(1);

    public static Task Frames(int count)
    {
        // Called in frame 10 with a count of 3, this resumes in frame 13. A count of zero still
        // waits for the next frame, because a Waiter skips its starting frame.
        int frame = Time.Frame + count;
        return Until(() => Time.Frame >= frame);
    }

    public static Task Seconds(float seconds, bool unscaled = false, CancellationToken cancellation = default)
    {
        var deadline = Deadline.In(seconds, unscaled);
        return Until(() => deadline.HasPassed, cancellation);
    }

    public static Task Done(IWaitable waitable) => waitable.IsDone ? Task.CompletedTask : Until(() => waitable.IsDone);

    public static Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        var waiter = new Waiter(condition, cancellation);
        Waiters.Add(waiter);
        return waiter.Task;
    }

    /// <summary>Lets a task run on its own; a failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        // An exception that left an async void method would reach no caller, so it has to be
        // caught here.
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Step()
    {
        foreach (var waiter in Waiters)
        {
            waiter.Poll();
            if (waiter.Task.IsCompleted)
                Waiters.Remove(waiter);
        }
    }

    private sealed class Waiter(Func<bool> condition, CancellationToken cancellation) : TaskCompletionSource
    {
        private readonly int _startFrame = Time.Frame;

        public void Poll()
        {
            try
            {
                // Cancellation is noticed only when polled, and it wins over a condition that has
                // become true in the same frame.
                if (cancellation.IsCancellationRequested)
                    SetCanceled(cancellation);
                else if (Time.Frame != _startFrame && condition())
                    SetResult();
            }
            catch (Exception exception)
            {
                // Does nothing if the task has already ended, where SetException would throw.
                TrySetException(exception);
            }
        }
    }
}
