/*
 * Exercises BaseScrollViewCtr, which keeps a placeholder for each element but puts views only into
 * those around the window, moving the views along as the list scrolls. Make builds the canvas,
 * layout and hidden template; Fixture.Show fills the list, and AssertWindow compares placeholders,
 * views and TopIndex. Frames are run after a fill, scroll or move and before the checks, so that
 * layout and recycling can follow.
 */
using Tangloo.Game.Collection;
using Tangloo.Kit;

namespace Tangloo.Tests.Game.Collection;

/// <summary>The recycling grid on a window of 600 x 1000 with cells of 180 x 300 in three columns.</summary>
public class GridTests
{
    private const int Columns = 3;
    /// <summary>
    /// Cell height plus spacing, the distance from the top of one row to the top of the next.
    /// </summary>
    private const float RowPitch = 300 + 20;
    private const float PaddingTop = 30;
    private const float PaddingBottom = 50;

    /// <summary>Writes the element into the view's name, so that a test can read which element a view shows.</summary>
    private sealed class Owner : IFlushItem<int>
    {
        public int Fills { get; private set; }

        public void FlushItems(RectNode item, int data, int index)
        {
            item.Name = $"view:{data}";
            Fills++;
        }
    }

    private sealed record Fixture(BaseScrollViewCtr<Owner, int> List, ScrollView Scroll, RectNode Content, Owner Owner)
    {
        /// <summary>
        /// Grows with each AssertWindow, so at the end it tells how many different views were used
        /// in all.
        /// </summary>
        public HashSet<RectNode> ViewsSeen { get; } = [];

        public void Show(int count)
        {
            // Elements start at 100 so that a value cannot pass for an index: index 3 must show
            // view:103.
            List.InitData(Owner, [.. Enumerable.Range(100, count)], needDelay: false);
            Frames.Run(0.1f);
        }

        /// <summary>Every placeholder in the window holds a view of its own element; every other one is empty.</summary>
        public void AssertWindow()
        {
            // A placeholder's position in ViewTrans is the index of its element, and its first
            // child, if any, is the view.
            var held = List.ViewTrans.Select((slot, i) => (i, view: slot.ChildCount > 0 ? slot.Children[0] : null)).ToList();
            Assert.All(held.Where(h => h.view != null), h => Assert.Equal($"view:{100 + h.i}", h.view!.Name));
            Assert.All(held.Where(h => h.view != null), h => Assert.True(h.view!.ActiveSelf));
            int first = List.TopIndex;
            // The filled placeholders must form one unbroken run from TopIndex, cut short by the
            // end of the list. Four elements with a LoopCount of 15 give 0 to 3.
            Assert.Equal(Enumerable.Range(first, Math.Min(List.LoopCount, List.ViewTrans.Count - first)), held.Where(h => h.view != null).Select(h => h.i));
            Assert.Equal(List.UseItems.Count, held.Count(h => h.view != null));
            ViewsSeen.UnionWith(List.UseItems);
        }
    }

    private static Fixture Make(GridAxis axis = GridAxis.Horizontal)
    {
        var canvas = Canvas.Create("Canvas", 0);
        var grid = new GridLayout
        {
            Columns = Columns,
            CellSize = new Vector2(180, 300),
            Spacing = new Vector2(10, 20),
            Padding = new Padding(15, PaddingBottom, 15, PaddingTop),
            StartAxis = axis,
        };
        var scroll = canvas.Scroller("List", 600, 1000);
        scroll.Content.Add(grid);
        scroll.Elastic = false;
        var template = scroll.Image("Cell", null, 180, 300).Hidden();
        var list = scroll.Node.Add(new BaseScrollViewCtr<Owner, int> { itemTemplate = template.RectNode });
        Stage.Add(canvas.RectNode);
        Frames.Step();
        return new Fixture(list, scroll, scroll.Content, new Owner());
    }

    /// <summary>
    /// A started row counts as a whole one: 7 elements in three columns need 3 rows, 6 need 2.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(6, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void TheContentHoldsWholeRowsBetweenThePaddings(int count, int rows) => Isolated.Run(() =>
    {
        var grid = Make();
        grid.Show(count);
        // The spacing is counted after the last row as well: 7 elements give 3 * 320 + 30 + 50 =
        // 1040, and an empty list keeps the 80 of padding.
        Assert.Equal(RowPitch * rows + PaddingTop + PaddingBottom, grid.Content.Size.Y, 0.01f);
        Assert.Equal(count, grid.Content.Children.Count(child => child.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, count).Select(i => "item_" + i), grid.List.ViewTrans.Select(slot => slot.Name));
    });

    [Fact]
    public void ScrollingToTheBottomAndBackKeepsOnlyTheWindowInViewsAndReusesThem() => Isolated.Run(() =>
    {
        var grid = Make();
        grid.Show(60);
        // 1000 of window over rows of 320: three whole rows and two more for the ones cut at either edge.
        Assert.Equal(Columns * 5, grid.List.LoopCount);
        grid.AssertWindow();

        // Position 1 is the top and 0 the bottom. The jumps go down, to the very end and back up,
        // and finish at the top so that TopIndex can be checked against 0.
        foreach (float position in new[] { 0.8f, 0.5f, 0.0f, 0.35f, 1.0f })
        {
            grid.Scroll.VerticalPosition = position;
            Frames.Step(2);
            grid.AssertWindow();
        }

        Assert.Equal(0, grid.List.TopIndex);
        // Sixty elements were passed with the fifteen views of the first window, so no jump
        // created another.
        Assert.Equal(grid.List.LoopCount, grid.ViewsSeen.Count);
    });

    [Fact]
    public void RebuildingWithFewerHidesTheSurplusAndWithMoreReusesItFirst() => Isolated.Run(() =>
    {
        var grid = Make();
        grid.Show(12);
        // The sets hold the objects themselves, so the comparisons below tell a reused node from a
        // new one with the same name.
        var slots = grid.List.ViewTrans.ToHashSet();
        var views = grid.List.UseItems.ToHashSet();

        grid.Show(4);
        Assert.Equal(4, grid.Content.Children.Count(child => child.ActiveSelf));
        grid.AssertWindow();
        Assert.Subset(slots, grid.List.ViewTrans.ToHashSet());

        grid.Show(12);
        Assert.Equal(slots, grid.List.ViewTrans.ToHashSet());
        Assert.Equal(views, grid.List.UseItems.ToHashSet());
        grid.AssertWindow();
    });

    [Fact]
    public void AViewPutBackTwiceIsHandedToOneRequestOnly() => Isolated.Run(() =>
    {
        var grid = Make();
        grid.Show(3);
        var view = grid.List.UseItems[0];
        // If the pool kept the view twice, two of the three requests below would receive the same
        // object and the distinct count would be 2.
        grid.List.RemoveItemTran(view);
        grid.List.RemoveItemTran(view);

        var handed = Enumerable.Range(0, 3).Select(_ => grid.List.GetItemTran(grid.Content)).ToList();
        Assert.Equal(3, handed.Distinct().Count());
        Assert.Contains(view, handed);
    });

    [Fact]
    public void PlaceholdersAreFoundByIndexClampedToTheList_AndAnEmptyListHasNone() => Isolated.Run(() =>
    {
        var grid = Make();
        grid.Show(0);
        Assert.Null(grid.List.GetRectTransform(0));
        // There is no element to scroll to, so the call and the frames after it only have to pass
        // without an exception.
        grid.List.MoveToIndex(3, null, 0.2f, isEffect: true);
        Frames.Run(0.5f);

        grid.Show(9);
        // Indexes are clamped to 0 to 8 here, so -3 gives the first placeholder and 9, one past
        // the end, the last.
        Assert.Same(grid.List.ViewTrans[0], grid.List.GetRectTransform(-3));
        Assert.Same(grid.List.ViewTrans[8], grid.List.GetRectTransform(9));
    });

    [Fact]
    public void AMoveScrollsATargetIntoView_AndOneInTheFirstScreenToTheTop() => Isolated.Run(() =>
    {
        var grid = Make();
        grid.Show(60);
        bool arrived = false;
        // Element 45 opens row 15, whose top lies 30 + 15 * 320 = 4830 down the content, far
        // outside the first window of 1000.
        grid.List.MoveToIndex(45, () => arrived = true, 0.3f, isEffect: true);
        Frames.Run(1.5f);
        Assert.True(arrived);
        var target = grid.List.ViewTrans[45];
        var window = ((RectNode)grid.Content.Parent!).WorldRect;
        // One unit of slack on either side allows for rounding in the scroll.
        Assert.True(target.WorldRect.Min.Y >= window.Min.Y - 1 && target.WorldRect.Max.Y <= window.Max.Y + 1,
            $"the target {target.WorldRect} is in view {window}");
        Assert.Equal("view:145", target.Children[0].Name);

        // Element 1 is in the first row, so the list goes all the way up, which is position 1.
        grid.List.MoveToIndex(1, null, 0.3f, isEffect: false);
        Frames.Run(0.6f);
        Assert.Equal(1, grid.Scroll.VerticalPosition, 0.01f);
    });

    [Fact]
    public void AGridFillingColumnsFirstIsRefusedAndShowsNoViews() => Isolated.Run(() =>
    {
        // The recorder is made before the grid, so that an error logged while the grid is built or
        // filled is caught.
        var log = new LogRecorder();
        var grid = Make(GridAxis.Vertical);
        grid.Show(9);
        Assert.Contains(log.Errors, error => error.StartsWith("暂不支持", StringComparison.Ordinal));
        Assert.Empty(grid.List.UseItems);
        // Only the views are refused; the nine placeholders are still made.
        Assert.Equal(9, grid.List.ViewTrans.Count);
    });
}
