using Tangloo.Game.DevTools;

namespace Tangloo.Content.DevTools;

/// <summary>
/// The developer menu that the settings popup keeps hidden: a scrolling grid of plain buttons on a pale card, with
/// the live lines among them.
/// </summary>
public static class GmMenuTemplate
{
    public const float ButtonWidth = 240;
    public const float ButtonHeight = 96;
    private const int Columns = 3;
    private const float TitleRoom = 110;

    /// <summary>Below the popup's title and close button, over its switches.</summary>
    public static RectNode Build(RectNode parent, float width, float height)
    {
        height -= TitleRoom;
        var card = parent.Plate("TestPanel", Palette.Cream, width, height, 36).Catching().AtBottom(0, height / 2).RectNode;
        var list = card.ScrollGrid("Scroll View", width - 40, height - 40, Columns, new Vector2(ButtonWidth, ButtonHeight), 14);
        var template = list.Node.Area().Button("Button", "", Palette.Blue, ButtonWidth, ButtonHeight).Hidden();
        template.TextLabel().FontSize = 34;
        card.Add(new TestUIPanel());
        card.Add(new GMTools());
        return card;
    }
}
