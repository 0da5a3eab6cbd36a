/*
 * Drives the controls as a player would, with taps, drags, wheel and keys on a test canvas, and
 * checks the values and events that come out. The tests cover toggle groups, sliders, text fields,
 * scrolling lists and nested layouts. Gestures mostly aim at Middle, where the controls lie, and
 * frames are run where gliding, springing back or layout needs time.
 */
using static Tangloo.Tests.Engine.UI.TestCanvas;

namespace Tangloo.Tests.Engine.UI;

public class ControlTests
{
    [Fact]
    public void AGroupKeepsOneToggleOnEvenInACopy() => Isolated.Run(() =>
    {
        var template = new RectNode();
        var group = template.Add<ToggleGroup>();
        Box(template, 100, 100).Add(new Toggle { Group = group, IsOn = true });
        Box(template, 50, 50).Add(new Toggle { Group = group });
        var copy = template.Clone(new TestCanvas().Root);
        var toggles = copy.GetAllInChildren<Toggle>();
        var heard = new List<string>();
        toggles[0].Changed.Add(isOn => heard.Add($"first {isOn}"));
        toggles[1].Changed.Add(isOn => heard.Add($"second {isOn}"));

        // The second, smaller toggle lies on top at the middle and takes the taps. The first tap
        // moves the choice to it; the second must change nothing, since the group keeps one toggle
        // on.
        Tap(Middle);
        Tap(Middle);
        Assert.Equal(["first False", "second True"], heard);

        copy.Require<ToggleGroup>().AllowsNone = true;
        Tap(Middle);
        Assert.Null(copy.Require<ToggleGroup>().FirstOn);
    });

    [Fact]
    public void ASliderFollowsThePointerUpToItsEnd() => Isolated.Run(() =>
    {
        var slider = new TestCanvas().Box(400, 60).Add(new Slider { Min = 10, Max = 30 });
        // 100 units left of the middle of a 400-unit bar is a quarter of the way: 10 + 0.25 · 20 =
        // 15.
        Tap(Middle - new Vector2(100, 0));
        Assert.Equal(15, slider.Value);
        Drag(Middle, new Vector2(500, 300));
        Assert.Equal(30, slider.Value);
    });

    /// <summary>
    /// Backspace follows the typing, so the expected text is one character shorter than what the
    /// field accepted: "a&lt;b&gt;cd" reaches the limit of six and ends as "a&lt;b&gt;c". The emoji
    /// is two UTF-16 units and must go as one.
    /// </summary>
    [Theory]
    [InlineData(InputKind.SingleLine, "a<b>\ncdefgh", "a<b>c")]
    [InlineData(InputKind.SingleLine, "毛线🧶", "毛线")]
    [InlineData(InputKind.WholeNumber, "-1a.2-3", "-12")]
    [InlineData(InputKind.DecimalNumber, "1.2.34", "1.23")]
    public void AFieldFiltersTypingAndKeepsKeysFromTheGame(InputKind kind, string typed, string expected) => Isolated.Run(() =>
    {
        var field = new TestCanvas().Box().Add(new InputField { Kind = kind, CharacterLimit = 6 });
        string? ended = null;
        field.EditEnded.Add(text => ended = text);
        Tap(Middle);
        Keyboard.Type(typed);
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.P);
        Frames.Step();
        Assert.False(Keyboard.WasPressed(Key.P));

        // A tap outside the field ends the edit and reports the text.
        Tap(Vector2.One);
        Assert.Equal(expected, ended);
    });

    [Fact]
    public void DraggingAListByAButtonScrollsAndGlidesWithoutClicking() => Isolated.Run(() =>
    {
        var list = new TestCanvas().List(5000);
        list.Content.Add<Button>().Clicked.Add(() => list.Content.SetActive(false));
        Drag(Middle, new Vector2(0, 150));
        float atRelease = list.VerticalPosition;
        Frames.Run(3);

        Assert.True(list.Content.ActiveSelf);
        Assert.InRange(atRelease, 0.9f, 0.99f);
        // The position counts down towards 0 at the end of the list, so a further drop after
        // release is the glide.
        Assert.InRange(list.VerticalPosition, 0.5f, atRelease - 0.02f);
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void OnlyAnElasticListOvershootsAndItSpringsBack(bool elastic, bool byWheel) => Isolated.Run(() =>
    {
        var list = new TestCanvas().List(1000);
        list.Elastic = elastic;
        list.VerticalPosition = 0;
        float lowest = 0;
        // The overshoot is gone by the time of the asserts, so the lowest position is caught as it
        // happens.
        list.Changed.Add(position => lowest = MathF.Min(lowest, position.Y));
        Pointer.Move(Middle);
        if (byWheel)
            Pointer.Scroll(-1);
        else
            Drag(Middle, new Vector2(0, 150));
        Frames.Run(2);

        Assert.Equal(elastic, lowest < 0);
        Assert.Equal(0, list.VerticalPosition);
    });

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndThenLeaveTheirChildrenAlone() => Isolated.Run(() =>
    {
        var column = new TestCanvas().List(0).Content;
        column.Add(new VerticalLayout { Spacing = 10, Padding = new Padding(20) });
        column.Add<SizeFitter>();
        var grid = Box(column, 320, 0);
        grid.Add(new GridLayout { Spacing = new Vector2(10) });
        grid.Add<SizeFitter>();
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, 1, 1)).ToList();
        // A hidden cell must take no place in the grid.
        cells[0].SetActive(false);
        Box(column, 100, 50);
        Frames.Step();

        // The 320-unit grid fits three cells of 100 with gaps of 10. Four visible cells make two
        // rows, 100 + 10 + 100 = 210.
        Assert.Equal(20 + 210 + 10 + 50 + 20, column.Size.Y);
        // The last cell is the fourth visible one and so opens the second row, in the grid's
        // lowest corner. If the hidden cell were counted, it would stand one column further on.
        Assert.Equal(grid.WorldRect.Min, cells[4].WorldRect.Min);

        // Moving a child by hand shows whether the layout runs again when nothing calls for it; it
        // must not.
        cells[4].AnchoredPosition = Vector2.Zero;
        Frames.Step();
        Assert.Equal(Vector2.Zero, cells[4].AnchoredPosition);
    });
}
