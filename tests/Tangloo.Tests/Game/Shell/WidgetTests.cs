/*
 * Exercises two scrolling lists: a grid that reuses a few item copies, and a list that snaps an
 * item to a mark. The layout tests build a small canvas by hand, put it on the stage and step
 * frames so that the components can react to moved content or pointer events. They then compare
 * positions and indices with what the layout implies.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class WidgetTests
{
    /// <summary>
    /// A negative offset means the content is pulled below its top, and it must give index 0, not a
    /// negative one.
    /// </summary>
    [Theory]
    [InlineData(-900, 0)]
    [InlineData(0, 0)]
    [InlineData(370, 2)]
    [InlineData(1090, 6)]
    public void AGridListPulledPastItsTopStartsAtItsFirstItem(float contentY, int first) =>
        Assert.Equal(first, new ScrollRectView().FirstVisible(contentY));

    [Fact]
    public void AGridListShowsItsItemsWhereverItIsScrolledAndNeverRunsOutOfCopies() => Isolated.Run(() =>
    {
        var canvas = new RectNode("Canvas").Add(new Canvas());
        var frame = canvas.Node.AddChild(new RectNode("List") { Size = new Vector2(1000, 1000) });
        var content = frame.AddChild(new RectNode("Content"));
        var scroll = frame.Add(new ScrollView { Content = content, Viewport = frame });
        frame.Add(new ScrollRectView { scrollRect = scroll, prefab = new RectNode("Item"), size = 20 });
        Stage.Add(canvas.Node);
        Frames.Step();
        var list = frame.Require<ScrollRectView>();

        // The offsets run from above the top to far down and back, so copies are reused in both
        // directions and across jumps.
        foreach (float y in new[] { -500f, 0, 400, 1200, 2000, 360, -80 })
        {
            content.AnchoredPosition = new Vector2(0, y);
            Frames.Step();
            int first = list.FirstVisible(y);
            // Four items are expected except near the end, where fewer remain: a first index of 18
            // would leave 20 - 18 = 2.
            Assert.Equal(Enumerable.Range(first, Math.Min(4, 20 - first)), list.Shown.Select(item => item.index));
            Assert.All(list.Shown, item => Assert.True(item.target.ActiveSelf));
            // The number of copies under the content stays at four, so scrolling moves copies and
            // creates none.
            Assert.Equal(4, content.Children.Count);
        }
    });

    [Fact]
    public void TheSnappingListGlidesTheNearestItemIntoItsFrame() => Isolated.Run(() =>
    {
        var canvas = new RectNode("Canvas").Add(new Canvas());
        var viewport = canvas.Node.AddChild(new RectNode("Viewport") { Size = new Vector2(600, 600) });
        var content = viewport.AddChild(new RectNode("Content") { Size = new Vector2(600, 2000), Pivot = new Vector2(0.5f, 1) });
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        // Items are 200 apart and 180 high, so ten of them fill the content's 2000; item 2 sits at
        // -500.
        for (int i = 0; i < 10; i++)
            content.AddChild(new RectNode($"Item{i}") { Size = new Vector2(500, 180), AnchoredPosition = new Vector2(0, -100 - i * 200) });
        var frameMark = viewport.AddChild(new RectNode("Target") { Size = new Vector2(10, 10) });
        var list = viewport.Add(new CustomScrollRect { content = content, viewport = viewport, targetTran = frameMark });
        var ends = new List<int>();
        list.onScrollEnd = ends.Add;
        Stage.Add(canvas.Node);

        // Starting at item 2 must bring that item's centre level with the mark, within half a
        // unit.
        list.InitData(2, null);
        Frames.Run(0.1f);
        Assert.Equal(frameMark.Position.Y, content.Children[2].Position.Y, 0.5f);

        list.OnBeginDrag(new PointerEvent(new Vector2(540, 900)));
        // The pointer moves 430 upwards at once and is then held there for 30 frames, which pulls
        // later items towards the mark.
        for (int frame = 0; frame < 30; frame++)
        {
            list.OnDrag(new PointerEvent(new Vector2(540, 1330)));
            Frames.Step();
        }

        list.OnEndDrag(new PointerEvent(new Vector2(540, 1330)));
        Frames.Run(1.2f);

        // The callback was set before InitData, so a single entry also shows that the initial
        // placement did not report a scroll end.
        Assert.Single(ends);
        Assert.True(ends[0] > 2, $"the list stopped at {ends[0]}");
        Assert.Equal(frameMark.Position.Y, content.Children[list.currentIndex].Position.Y, 0.5f);
    });
}
