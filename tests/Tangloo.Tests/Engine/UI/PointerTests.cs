/*
 * Drives the simulated pointer over test canvases to pin down event order, hit testing and button
 * clicks. Drag and Tap from TestCanvas move the pointer and step the frames in which events are
 * delivered, while PointerEvents.HitTest is asked directly. The hit test case is one running
 * scenario: its steps build on the changes made before them.
 */
using static Tangloo.Tests.Engine.UI.TestCanvas;

namespace Tangloo.Tests.Engine.UI;

public class PointerTests
{
    /// <summary>
    /// The drag threshold lies between 6 and 12. A release at 12 is still over the box and so
    /// clicks as well, but 150 is past its half width of 100 and gives no click.
    /// </summary>
    [Theory]
    [InlineData(6, "down up click")]
    [InlineData(12, "down begin drag up click end")]
    [InlineData(150, "down begin drag up end")]
    public void EventsComeInOrderAndBubbleToTheHandler(float distance, string expected) => Isolated.Run(() =>
    {
        var box = new TestCanvas().Box();
        // This child lies under the pointer and has no trigger, so the events must bubble up to
        // the parent to be heard.
        Box(box, 50, 50);
        var heard = new List<string>();
        var trigger = box.Add<PointerTrigger>();
        trigger.Down.Add(_ => heard.Add("down"));
        trigger.BeginDrag.Add(_ => heard.Add("begin"));
        trigger.Drag.Add(_ => heard.Add("drag"));
        trigger.Up.Add(_ => heard.Add("up"));
        trigger.Click.Add(_ => heard.Add("click"));
        trigger.EndDrag.Add(_ => heard.Add("end"));

        Drag(Middle, new Vector2(distance, 0));

        // A drag event can repeat from frame to frame; Distinct keeps the first of each name and
        // so preserves the order.
        Assert.Equal(expected, string.Join(' ', heard.Distinct()));
    });

    [Fact]
    public void TheTopmostGraphicThatCatchesThePointerWins() => Isolated.Run(() =>
    {
        var (upper, lower) = (new TestCanvas(order: 10), new TestCanvas());
        var (first, second, cover) = (lower.Box(), lower.Box(), upper.Box());
        // An image with zero alpha still catches the pointer.
        cover.Require<Image>().Alpha = 0;
        Assert.Same(cover, PointerEvents.HitTest(Middle));

        upper.Root.Require<Canvas>().CatchesPointer = false;
        Assert.Same(second, PointerEvents.HitTest(Middle));

        var lifted = first.Add(new Canvas { OverridesOrder = true, Order = 5 });
        Assert.Same(first, PointerEvents.HitTest(Middle));

        // With its nested canvas disabled, the first box is no longer hit either, and zero scale
        // takes out the second, so nothing is left.
        lifted.Enabled = false;
        second.LocalScale = Vector3.Zero;
        Assert.Null(PointerEvents.HitTest(Middle));

        second.LocalScale = Vector3.One;
        // The child reaches 450 from the middle, but the mask cuts it to the 200 wide parent, so a
        // point 300 away misses.
        Box(second, 900, 900);
        second.Add<Mask>();
        Assert.Null(PointerEvents.HitTest(Middle + new Vector2(300, 0)));

        lower.Root.Add(new CanvasGroup { BlocksPointer = false });
        Assert.Null(PointerEvents.HitTest(Middle));
    });

    [Fact]
    public void AButtonOutlivesAFailingListenerAndIsSilentWhenLocked() => Isolated.Run(() =>
    {
        var canvas = new TestCanvas();
        var button = canvas.Box().Add<Button>();
        int clicks = 0;
        button.Clicked.Add(() => throw new InvalidOperationException());
        button.Clicked.Add(() => clicks++);
        Tap(Middle);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        Tap(Middle);
        // The button is unlocked again so that the group above it is the sole reason for the next
        // tap to fail.
        button.Interactable = true;
        canvas.Root.Add(new CanvasGroup { Interactable = false });
        Tap(Middle);
        Assert.Equal(1, clicks);
    });
}
