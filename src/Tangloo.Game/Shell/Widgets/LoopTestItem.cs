using System.Globalization;

namespace Tangloo.Game.Shell;

/// <summary>Fills a recycling list with twenty entries, to try it in a test scene.</summary>
public sealed class LoopTestItem : Component
{
    public Node? tempObject;
    public LoopScrollView? loopScrollView;

    protected override void OnFirstFrame()
    {
        var entries = Enumerable.Range(1, 20)
            .Select(value => new LoopScrollViewItemData(tempObject,
                _ => Log.Info(string.Format(CultureInfo.InvariantCulture, "Item {0} spawned", value))))
            .ToList();
        loopScrollView?.InitData(entries);
    }
}
