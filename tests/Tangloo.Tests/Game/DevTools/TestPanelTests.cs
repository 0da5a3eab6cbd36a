/*
 * TestUIPanel is tested alone, on a small hand-built panel with a fake driver in place of the
 * game's menu. The panel looks for an ITestAction beside it, asks it for buttons and text lines,
 * and builds them under its content node during a step. CountingDriver records the asking, so a
 * rebuild can be noticed.
 */
using Tangloo.Game.DevTools;
using Tangloo.Kit;

namespace Tangloo.Tests.Game.DevTools;

public class TestPanelTests
{
    /// <summary>Counts how often the panel asks for its lists.</summary>
    private sealed class CountingDriver : Component, ITestAction
    {
        /// <summary>
        /// Both list methods raise this one counter, so a single build gives 2.
        /// </summary>
        public int Asked;

        public List<TestItem> GatActions()
        {
            Asked++;
            return [.. ((int[])[0, 1, 2, 11, 12, 37]).Select(id => new TestItem(id, $"item {id}", () => { }))];
        }

        public List<TestView>? GetViews()
        {
            Asked++;
            // Id 0 appears twice on purpose, to provoke the duplicate error, and the gap up to 4
            // shows that ids need not be consecutive.
            return [new(0, () => "first"), new(0, () => "second"), new(4, () => "four")];
        }
    }

    private static RectNode Panel(bool withDriver)
    {
        // Builds what the panel expects to find: a scroll list, a hidden button and, if wanted,
        // the driver, which is added before the panel. The hidden button lies outside the content
        // node, so an unfilled panel has no children there.
        var root = new RectNode("Panel") { Size = new Vector2(600, 800) };
        var list = root.ScrollList("Scroll View", 600, 800);
        list.Node.Area().Button("Button", "", Palette.Blue, 240, 90).Hidden();
        if (withDriver)
            root.Add(new CountingDriver());
        root.Add(new TestUIPanel());
        return root;
    }

    [Fact]
    public void ButtonsFollowTheListOrder_ADoubledLineIsRefusedAndTheListsAreAskedForOnce() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Wait(1);
        var root = Stage.Add(Panel(withDriver: true));
        game.Step();
        var panel = root.Get<TestUIPanel>()!;
        var content = root.Find(TestUIPanel.ContentPath)!;
        Assert.Equal(["Btn_0", "Btn_1", "Btn_2", "Btn_11", "Btn_12", "Btn_37", "0_Text", "4_Text"], content.Children.Select(child => child.Name));
        Assert.Contains("TestUIPanel: View with id 0 already exists.", game.Log.Errors);
        // The second line with id 0 gets no node of its own, yet the text found under that id is
        // the second one.
        Assert.Equal("second", panel.GetTextById(0)!.Text);
        Assert.Null(panel.GetButtonById(3));
        Assert.Null(panel.GetTextById(1));

        // Hiding and showing the panel must not build it again: the driver is still at two calls
        // and the content at 6 buttons + 2 texts = 8 children.
        root.SetActive(false);
        game.Step();
        root.SetActive(true);
        game.Step();
        Assert.Equal(2, root.Get<CountingDriver>()!.Asked);
        Assert.Equal(8, content.Children.Count);
    });

    [Fact]
    public void WithoutADriverThePanelStaysEmptyAndSaysWhy() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Wait(1);
        var root = Stage.Add(Panel(withDriver: false));
        int raised = 0;
        // The handler is attached before the step in which the panel sets itself up, so a
        // completion event raised there would be counted.
        root.Get<TestUIPanel>()!.onInitCompete.Add(() => raised++);
        game.Step();
        Assert.Contains("testAction is null", game.Log.Errors);
        Assert.Empty(root.Find(TestUIPanel.ContentPath)!.Children);
        Assert.Equal(0, raised);
    });
}
