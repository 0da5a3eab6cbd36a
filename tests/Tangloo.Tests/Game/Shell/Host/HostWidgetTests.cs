/*
 * Checks the widgets that depend on what the host platform offers. The first test stacks three
 * buttons on a larger one and taps the middle, so the tap shows whether a button is really there
 * or lets it through. SideBarPanel builds the template that the side bar button copies. The second
 * test drives HostKeyboard with a ShownKeyboard in place of the host's, and follows typed text
 * into the field and out to the callbacks.
 */
using Tangloo.Game.Shell;
using Tangloo.Tests.Engine.UI;

namespace Tangloo.Tests.Game.Shell.Host;

/// <summary>The buttons for a host's recording, side bar and shortcut, and its own keyboard.</summary>
public class HostWidgetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAHostWithASideBarShowsItsButton_WhichOpensOnePanelIntoTheSideBar(bool hasSideBar) => Isolated.Run(() =>
    {
        RadaVozoZidavuvu.Instance.Init(null);
        // Init comes first, because the side bar host wraps the utilities it sets up and passes
        // the other calls on to them.
        var host = new SideBarHost(RadaVozoZidavuvu.Utilities);
        if (hasSideBar)
            RadaVozoZidavuvu.Instance.MiniGameUtilities = host;

        var screen = new TestCanvas();
        var below = Tappable(screen.Root, 400, 400);
        int tapsBelow = 0;
        below.Clicked.Add(() => tapsBelow++);
        var recording = Tappable(below.Node, 300, 120);
        recording.Node.AddChild(new RectNode("RecordingBtnText")).Add(new Label());
        recording.Node.Add<RecordingBtn>();
        var shortcut = Tappable(below.Node, 300, 120);
        shortcut.Node.Add<CreateShortcutBtn>();
        var sideBar = Tappable(below.Node, 300, 120);
        sideBar.Node.Add(new SlideBarBtn { slideBarPanelTemplate = SideBarPanel() });

        // Nothing may show at 0.9 seconds; the verdict is in by 1.2. An earlier check would find
        // every button hidden, whatever the host offers.
        Frames.Run(0.9f);
        Assert.All(new[] { recording, shortcut, sideBar }, button => Assert.Equal(0, button.Node.Get<CanvasGroup>()!.Alpha));
        Frames.Run(0.3f);
        Assert.Equal(hasSideBar ? 1 : 0, sideBar.Node.Get<CanvasGroup>()!.Alpha);
        Assert.Equal(0, recording.Node.Get<CanvasGroup>()!.Alpha);
        Assert.Equal(0, shortcut.Node.Get<CanvasGroup>()!.Alpha);

        // With a side bar the first tap opens the panel and the second must not add another.
        // Without one, both taps fall through to the button below, which counts 2.
        TestCanvas.Tap(TestCanvas.Middle);
        TestCanvas.Tap(TestCanvas.Middle);
        var panels = Stage.FindAll<SlideBarPanel>();
        Assert.Equal(hasSideBar ? 1 : 0, panels.Count);
        Assert.Equal(hasSideBar ? 0 : 2, tapsBelow);
        if (!hasSideBar)
            return;

        var panel = panels[0];
        Assert.True(panel.Node.ActiveSelf);
        panel.Node.Find("PopUp/EnterSliderBarBtn")!.Require<Button>().OnPointerClick(new PointerEvent(TestCanvas.Middle));
        Assert.Equal(1, host.SideBarVisits);
        panel.Node.Find("PopUp/CloseBtn")!.Require<Button>().OnPointerClick(new PointerEvent(TestCanvas.Middle));
        Assert.False(panel.Node.ActiveSelf);
    });

    [Fact]
    public void TheHostKeyboardPassesTypingOnAndOpensOnlyForAFieldBeingEdited() => Isolated.Run(() =>
    {
        var screen = new TestCanvas();
        var fieldNode = TestCanvas.Box(screen.Root, 500, 120);
        var field = fieldNode.Add(new InputField());
        var typed = new List<string>();
        var keyboard = fieldNode.Add(new HostKeyboard
        {
            input = field,
            onKeyboardInput = value => typed.Add("input " + value),
            onKeyboardConfirm = value => typed.Add("confirm " + value),
            onKeyboardComplete = value => typed.Add("complete " + value),
        });
        var clickable = fieldNode.Require<ClickableInputField>();
        var shown = new List<string>();
        clickable.keyboardHandle = new ShownKeyboard(shown);
        Frames.Step();
        Assert.False(clickable.multiple);
        Assert.Equal("done", clickable.confirmType);

        // Called directly, the click does not focus the field, so no keyboard opens. The real tap
        // below does both.
        clickable.OnPointerClick(new PointerEvent(TestCanvas.Middle));
        Assert.Empty(shown);

        TestCanvas.Tap(TestCanvas.Middle);
        Assert.True(field.IsFocused);
        Assert.Equal(["done 100 False"], shown);

        keyboard.OnKeyboardInput("yarn");
        Assert.Equal("yarn", field.Text);
        field.Unfocus();
        // The field is no longer being edited, so this late input is dropped and the text stays as
        // it was.
        keyboard.OnKeyboardInput("wool");
        Assert.Equal("yarn", field.Text);
        Assert.Contains("confirm yarn", typed);
        // Leaving the field reports confirm and then complete at once, both with the final text.
        Assert.Equal("complete yarn", typed[typed.IndexOf("confirm yarn") + 1]);
    });

    private static Button Tappable(Node parent, float width, float height) =>
        TestCanvas.Box(parent, width, height).Add(new Button());

    /// <summary>
    /// The part names matter, since the test finds the buttons by paths such as PopUp/CloseBtn. The
    /// template is inactive, so an active copy shows that opening switched it on.
    /// </summary>
    private static RectNode SideBarPanel()
    {
        var panel = Canvas.Create("SlideBarPanel", 5).RectNode;
        var popUp = panel.AddChild(new RectNode("PopUp"));
        foreach (string name in new[] { "CloseBtn", "EnterSliderBarBtn" })
            popUp.AddChild(new RectNode(name)).Add(new Button());
        panel.Add<SlideBarPanel>();
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Notes each request as confirm type, greatest length and multiline flag, as in "done 100
    /// False".
    /// </summary>
    private sealed class ShownKeyboard(List<string> shown) : IKeyboard
    {
        public void ShowKeyboard(string confirmType, int maxLength, bool multiple) => shown.Add($"{confirmType} {maxLength} {multiple}");
    }
}
