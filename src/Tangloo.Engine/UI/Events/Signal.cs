namespace Tangloo.Engine.UI;

/// <summary>Listeners called in the order added. They may come and go meanwhile, and one that fails stops no other.</summary>
public sealed class Signal
{
    private Action? _listeners;

    public bool HasListeners => _listeners != null;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Guard.Run(listener);
    }
}
