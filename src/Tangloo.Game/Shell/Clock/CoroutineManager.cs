/*
 * Starts routines on this component and files the keyed ones in a table through which they are
 * replaced or stopped. Delayed calls run as routines without a key, so the stop methods here do
 * not reach them.
 */
using System.Collections;

namespace Tangloo.Game.Shell;

/// <summary>Runs routines for plain classes, some under keys: a new routine under a key stops the one before it.</summary>
public sealed class CoroutineManager : Component
{
    private static CoroutineManager? _instance;

    private readonly Dictionary<string, Routine?> _routines = [];

    public static CoroutineManager Instance => Persistent.Instance(ref _instance);

    /// <summary>
    /// A key stays after its routine ends by itself; stopping by key or stopping all removes it.
    /// </summary>
    public bool Has(string eventKey) => _routines.ContainsKey(eventKey);

    public Routine StartCoroutine(string eventKey, IEnumerator routine)
    {
        _routines.GetValueOrDefault(eventKey)?.Stop();
        return _routines[eventKey] = StartRoutine(routine);
    }

    public void StopCoroutineByKey(string eventKey)
    {
        if (_routines.Remove(eventKey, out var routine))
            routine?.Stop();
    }

    public void StopAllExitsCoroutines()
    {
        foreach (var routine in _routines.Values)
            routine?.Stop();
        _routines.Clear();
    }

    /// <summary>
    /// To cancel the call, keep the returned routine.
    /// </summary>
    public Routine DelayInvoke(Action? callback, float delay) => StartRoutine(Delayed(callback, delay));

    private static IEnumerator Delayed(Action? callback, float delay)
    {
        yield return Wait.Seconds(delay);
        callback?.Invoke();
    }
}
