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
    private const float PickerRoom = 120;

    /// <summary>Below the popup's title and close button, over its switches, with the level picker under the grid.</summary>
    public static RectNode Build(RectNode parent, float width, float height)
    {
        height -= TitleRoom;
        var card = parent.Plate("TestPanel", Palette.Cream, width, height + PickerRoom, 36).Catching()
            .AtBottom(0, (height - PickerRoom) / 2).RectNode;
        var list = card.ScrollGrid("Scroll View", width - 40, height - 40, Columns, new Vector2(ButtonWidth, ButtonHeight), 14)
            .At(0, PickerRoom / 2);
        LevelPicker(card, width);
        var template = list.Node.Area().Button("Button", "", Palette.Blue, ButtonWidth, ButtonHeight).Hidden();
        template.TextLabel().FontSize = 34;
        card.Add(new TestUIPanel());
        card.Add(new GMTools());
        return card;
    }

    private static void LevelPicker(RectNode card, float width)
    {
        var row = card.Group("SelectLevelPanel", width - 40, PickerRoom - 20).AtBottom(0, PickerRoom / 2);
        var field = row.Field("LevelInput", "关卡", 400, 90).At(-130, 0);
        var go = row.Button("GoToBtn", "跳转关卡", Palette.Green, 260, 96).At(210, 0);
        row.Add(new SelectLevelPanel { levelInput = field, goToBtn = go });
    }
}
