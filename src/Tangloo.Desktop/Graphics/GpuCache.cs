using System.Runtime.CompilerServices;

namespace Tangloo.Desktop.Graphics;

/// <summary>The graphics card's copies of assets. A copy is freed once its asset has been collected.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> _all = [];
    private int _collections;

    public int Count => _all.Count;

    /// <summary>The copies whose assets are still alive, for measuring.</summary>
    public IEnumerable<(TAsset Asset, TCopy Copy)> Live
    {
        get
        {
            foreach (var (asset, copy) in _all)
            {
                if (asset.Target is TAsset alive)
                {
                    yield return (alive, copy);
                }
            }
        }
    }

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_copies.TryGetValue(asset, out var copy))
            {
                copy = create(asset);
                _copies.Add(asset, copy);
                _all.Add((new WeakReference(asset), copy));
            }

            return copy;
        }
    }

    /// <summary>Frees the copy of an asset that will not be drawn again, without waiting for the asset to be collected.</summary>
    public void Forget(TAsset asset)
    {
        if (_copies.TryGetValue(asset, out var copy))
        {
            _copies.Remove(asset);
            _all.RemoveAll(entry => entry.Copy == copy);
            copy.Dispose();
        }
    }

    /// <summary>Frees the copies that the test picks, whatever their assets; an asset drawn again gets a new one.</summary>
    public void ForgetWhere(Func<TCopy, bool> isStale)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            var (asset, copy) = _all[i];
            if (!isStale(copy))
            {
                continue;
            }

            if (asset.Target is TAsset alive)
            {
                _copies.Remove(alive);
            }

            copy.Dispose();
            _all.RemoveAt(i);
        }
    }

    public void Sweep()
    {
        if (_collections == GC.CollectionCount(0))
        {
            return;
        }

        _collections = GC.CollectionCount(0);
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (!_all[i].Asset.IsAlive)
            {
                _all[i].Copy.Dispose();
                _all.RemoveAt(i);
            }
        }
    }
}
