using Tangloo.Game.DevTools;

namespace Tangloo.Content.DevTools.TestScenes;

/// <summary>
/// What every test scene stands on: a pale ground, the UI root "Canvas", and along the bottom a card of plain buttons
/// that stays above whatever the feature opens.
/// </summary>
public static class TestBench
{
    public const float ButtonWidth = 200;
    public const float ButtonHeight = 50;
    public const string PanelName = "TestPanel";

    private const int Columns = 4;
    private const float Spacing = 14;
    private const float CardWidth = Columns * ButtonWidth + (Columns - 1) * Spacing + 60;
    private const float TitleHeight = 40;
    private const float Margin = 12;
    private const int PanelOrder = 500;

    /// <summary>The room that a one-row card takes at the bottom of the screen, which the scene's panels keep clear of.</summary>
    public static readonly float Room = CardHeight(1) + 2 * Margin;

    public static readonly Color Ground = Color.Hex(0xF6F2EA);

    public static Node Camera(Vector3 at, float fieldOfView = 30)
    {
        var view = new Node("Main Camera") { LocalPosition = at };
        view.Add(new Camera { IsMain = true, FieldOfView = fieldOfView, ClearColor = Ground });
        view.Add(new Light());
        return view;
    }

    public static RectNode Canvas() => Engine.UI.Canvas.Create("Canvas", 100).RectNode;

    /// <summary>The test panel with the driver beside it; it lies in a canvas of its own so that no opened panel hides it.</summary>
    public static RectNode Panel(RectNode canvas, string title, Component driver, int rows = 1)
    {
        var card = Card(canvas, title, rows);
        float listHeight = CardHeight(rows) - TitleHeight - Margin;
        var list = card.ScrollGrid("Scroll View", CardWidth - 40, listHeight, Columns, new Vector2(ButtonWidth, ButtonHeight), Spacing)
            .AtBottom(0, listHeight / 2 + Margin / 2);
        PlainButton(list, "Button", "").Hidden();
        card.Add(driver);
        card.Add(new TestUIPanel());
        return card;
    }

    /// <summary>A card with one button of the scene, for the features that a single press shows.</summary>
    public static Button Single(RectNode canvas, string title, string label)
    {
        var card = Card(canvas, title, 1);
        return PlainButton(card, "Button", label).AtBottom(0, ButtonHeight / 2 + 2 * Margin);
    }

    /// <summary>The feature's picture and what to press, under whatever it opens.</summary>
    public static RectNode Placard(RectNode stage, Sprite icon, string hint)
    {
        // Above the middle, where every panel of these scenes covers it whole.
        var placard = stage.Plate("Placard", Palette.Cream, 600, 480, 48).At(0, 150);
        placard.Icon("Icon", icon, 260).At(0, 60);
        placard.Text("Hint", hint, 36, 540, 100).AtBottom(0, 80).Color = Color.Black;
        return placard.RectNode;
    }

    /// <summary>Where a scene's own panels lie: the screen above the card.</summary>
    public static RectNode Stage(RectNode canvas) => canvas.Group("Stage").Filling(0, Room, 0, 0);

    /// <summary>A pale button with black words, the test panel's one kind.</summary>
    public static Button PlainButton(SceneObject parent, string name, string label)
    {
        // Flat: a stitched edge would run through words at this height.
        var button = parent.Image(name, Plates.Flat(Palette.White, 12), ButtonWidth, ButtonHeight).Tappable();
        var text = button.Text("Text", label, 26, ButtonWidth - 16, ButtonHeight - 10);
        text.Color = Color.Black;
        return button;
    }

    /// <summary>A title over rows of buttons, each row as high as a button and the spacing, with a margin below.</summary>
    private static float CardHeight(int rows) => TitleHeight + rows * ButtonHeight + (rows - 1) * Spacing + 3 * Margin;

    private static RectNode Card(RectNode canvas, string title, int rows)
    {
        float height = CardHeight(rows);
        var card = canvas.Plate(PanelName, Palette.Sky, CardWidth, height, 26).Catching().AtBottom(0, height / 2 + Margin).RectNode;
        card.Add(new Engine.UI.Canvas { Order = PanelOrder, OverridesOrder = true });
        card.Text("Title", title, 28, CardWidth - 60, TitleHeight).AtTop(0, TitleHeight / 2 + Margin / 2).Color = Color.Black;
        return card;
    }
}
