/*
 * Builds the popup for choosing a province: a scrolling grid with one hidden toggle as its
 * pattern, and the buttons. No control is passed to SelectProvinceUIPanel here, so keep the node
 * names when changing the tree.
 */
using Tangloo.Game.Online.Rank.Lobby;

namespace Tangloo.Content.Rank;

/// <summary>The province picker: a grid of the 34 provinces to choose one from, a choose button and a close button.</summary>
public static class ProvincePickerTemplate
{
    private const float Width = 900;
    private const float Height = 1300;

    public static Node Build()
    {
        var sheet = new Popup("SelectProvinceUIPanel", "选择省份", Width, Height, Palette.Teal);
        var body = sheet.Body;
        body.CloseButton();
        // Four cells of 186 with gaps of 14 take 786 of the 800 width. The 34 provinces need nine
        // rows, 976 tall, so the grid has to scroll within 860.
        var scroll = body.ScrollGrid("Scroll View", 800, 860, 4, new Vector2(186, 96), 14).AtTop(0, 590);
        var toggle = scroll.Plate("togglePrefab", Palette.Sand, 186, 96, 30).Catching().Node.Add<Toggle>();
        toggle.Mark = toggle.Plate("On", Palette.Orange, 186, 96, 30).Filling().Node;
        toggle.Mark.SetActive(false);
        toggle.Text("Label", "", 40, 170);
        toggle.Node.SetActive(false);
        body.Button("SelectBtn", "确定", Palette.Green, 420, 150).AtBottom(0, 125);
        sheet.Root.Add(new SelectProvinceUIPanel());
        return sheet.Root;
    }
}
