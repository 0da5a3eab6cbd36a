/*
 * Builds one small screen with three faults, expects ScreenCheck.Faults to report just those, then
 * repairs them and expects none. The steps build on each other: the same nodes are moved, hidden
 * and shown again, and Loop.Step runs a frame after each change of layout before the check reads
 * it.
 */
using Tangloo.Content;
using Tangloo.Content.Play;
using Tangloo.Drive.Screens;
using Tangloo.Kit;

namespace Tangloo.Tests.Drive;

/// <summary>The screen check on a small screen built to break it, and on the same screen set right.</summary>
public class ScreenCheckTests
{
    [Fact]
    public void AScreenThatBreaksEachRuleFailsOnEach_AndTheSameScreenSetRightPasses() => Isolated.Run(() =>
    {
        GameContent.Register();
        var canvas = Stage.Add(Canvas.Create("UIRoot", 0).RectNode);
        canvas.Group("Screen").TapHand("Hint").Area().At(0, -300);
        var popup = new Popup("Panel", "Title", 800, 800);
        canvas.AddChild(popup.Root);
        var body = popup.Body;
        var words = body.Text("Words", "Some words", 44, 500).At(0, 100);
        // Only 40 across and 10 up from the first text, so the two overlap.
        var more = body.Text("More", "More words", 44, 500).At(40, 110);
        var go = body.Button("GoBtn", "Go", Palette.Green, 400, 150).AtBottom(0, 20);
        Loop.Step();

        var faults = ScreenCheck.Faults();
        Assert.Contains(faults, fault => fault.Contains("\"Some words\"", StringComparison.Ordinal) && fault.Contains("overlap", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("GoBtn", StringComparison.Ordinal) && fault.Contains("outside its card", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("Hint", StringComparison.Ordinal) && fault.Contains("beneath the open card", StringComparison.Ordinal));
        // The exact count shows that no fault is reported twice and no other rule fires.
        Assert.Equal(3, faults.Count);

        more.Area().At(0, -100);
        go.Area().AtBottom(0, 120);
        // With the card closed, the hint is no longer beneath anything.
        popup.Root.SetActive(false);
        Loop.Step();
        Assert.Empty(ScreenCheck.Faults());

        // A button built to sit on the edge may, once it says so.
        popup.Root.SetActive(true);
        // The card is open again, so the hint must go or it would add a second fault.
        canvas.Find("Screen")!.SetActive(false);
        go.Area().AtBottom(0, 0);
        Loop.Step();
        Assert.Single(ScreenCheck.Faults());
        // The mark takes effect at once, with no frame in between.
        go.Area().OnEdge();
        Assert.Empty(ScreenCheck.Faults());
    });
}
