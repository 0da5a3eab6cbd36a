/*
 * Drives an iterator, and the iterators it yields, as a stack whose top is the innermost one.
 * Routines calls Resume, which checks the last yielded object and, if that wait is over, lets
 * RunToNextWait advance the top until it yields something unfinished. Stop and failures both set
 * IsDone, and Resume then has Stop dispose what is left on the stack.
 */
using System.Collections;

namespace Tangloo.Engine.Scheduling;

/// <summary>A running sequence of steps that belongs to a component.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _steps = new();
    private object? _awaited;
    private int _yieldFrame = -1;
    private bool _isStepping;
    private bool _hasFailed;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }
    /// <summary>
    /// Only a yielded RoutinePhase picks another phase; all other waits are tested in the Frame
    /// phase.
    /// </summary>
    internal RoutinePhase Phase => _awaited as RoutinePhase? ?? RoutinePhase.Frame;

    /// <summary>A routine that stops itself still runs to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        // During a step RunToNextWait still uses the stack, so it is left alone until Resume calls
        // Stop again. Disposing runs the finally blocks of the iterators, innermost first.
        while (!_isStepping && _steps.TryPop(out var steps))
            Guard.Run(static finished => finished?.Dispose(), steps as IDisposable);
    }

    /// <summary>Goes on if the wait is over. Tells whether it did.</summary>
    internal bool Resume()
    {
        bool resumed = false;
        _isStepping = true;
        try
        {
            // After a null yielded in frame 7, a call in frame 7 does nothing and one in frame 8
            // goes on. The initial -1 matches no frame, so a new routine starts at once.
            bool needsNextFrame = _awaited is null or Deadline && _yieldFrame == Time.Frame;
            resumed = !needsNextFrame && IsWaitOver();
            if (resumed)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            _hasFailed = IsDone = true;
        }

        _isStepping = false;
        if (IsDone)
            Stop();
        return resumed;
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_steps.Peek().MoveNext())
            {
                _steps.Pop();
                // The or keeps a Stop that was called during the step, even when outer iterators
                // remain.
                IsDone |= _steps.Count == 0;
                continue;
            }

            _awaited = _steps.Peek().Current;
            _yieldFrame = Time.Frame;
            if (_awaited is IEnumerator nested)
                _steps.Push(nested);
            else if (_awaited is null or Deadline or RoutinePhase || !IsWaitOver())
                return;
        }
    }

    private bool IsWaitOver()
    {
        switch (_awaited)
        {
            // Failure spreads to the routine that waits, without a second log entry. One that was
            // merely stopped counts as done, and its waiter goes on.
            case Routine { _hasFailed: true }:
                _hasFailed = IsDone = true;
                return false;
            case Task { IsCompleted: true } task:
                // Rethrows the failure or cancellation of the task, which Resume catches and logs.
                task.GetAwaiter().GetResult();
                return true;
            case Task:
                return false;
            case IWaitable waitable:
                return waitable.IsDone;
            case Deadline deadline:
                return deadline.HasPassed;
            case Func<bool> condition:
                return condition();
            default:
                return true;
        }
    }
}
