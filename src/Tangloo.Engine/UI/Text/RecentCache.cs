namespace Tangloo.Engine.UI;

/// <summary>Remembers what was asked for lately, in two generations, so that its size stays bounded.</summary>
internal sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    private const int GenerationSize = 256;

    private Dictionary<TKey, TValue> _young = [];
    private Dictionary<TKey, TValue> _old = [];

    public TValue Get(TKey key)
    {
        if (_young.TryGetValue(key, out var value))
            return value;

        value = _old.TryGetValue(key, out var kept) ? kept : make(key);
        if (_young.Count >= GenerationSize)
        {
            (_young, _old) = (_old, _young);
            _young.Clear();
        }

        return _young[key] = value;
    }
}
