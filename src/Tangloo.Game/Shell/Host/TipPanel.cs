/*
 * Keeps toasts in a pool and reuses them. ShowTip takes a free toast or clones a new one, and the
 * toast calls Recycle on its panel once it has gone.
 */
namespace Tangloo.Game.Shell;

/// <summary>The toasts' own canvas. Each new toast pushes those still shown up by one place.</summary>
public sealed class TipPanel : Component
{
    public const float Rise = 200;

    private readonly List<TipPopUI> _tipPool = [];
    private readonly List<TipPopUI> _activeTips = [];
    private Node _originTip = null!;

    public IReadOnlyList<TipPopUI> ActiveTips => _activeTips;

    public void ShowTip(string text)
    {
        Node.SetActive(true);
        // A shrinking toast is already inactive but stays listed until Recycle, so both tests are
        // needed.
        var tip = _tipPool.LastOrDefault(tip => !tip.active && !_activeTips.Contains(tip)) ?? MakeTip();
        tip.Show(text, this);
        foreach (var older in _activeTips)
            older.UpdatePos(_activeTips.Count);
        // Added after the loop, so the new toast is not pushed up itself.
        _activeTips.Add(tip);
    }

    public void Recycle(TipPopUI tip) => _activeTips.Remove(tip);

    protected override void OnCreate() => _originTip = Node.Child("TipPop");

    private TipPopUI MakeTip()
    {
        var tip = _originTip.Clone(_originTip.Parent).GetOrAdd<TipPopUI>();
        _tipPool.Add(tip);
        return tip;
    }
}
