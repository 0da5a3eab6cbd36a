/*
 * Keeps its listeners in one multicast delegate, which is null while there are none.
 */
namespace Tangloo.Engine.UI;

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    public bool HasListeners => _listeners != null;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Raise(T value)
    {
        // Delegates are immutable, so a listener removed during this loop is still called this
        // time.
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Guard.Run(listener, value);
    }
}
