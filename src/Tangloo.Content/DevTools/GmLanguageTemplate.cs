/*
 * Build lays out the popup and hands GmLanguageUIPanel its list content, row template and close
 * button. The list gets no rows here. Item makes the one hidden toggle that serves as their
 * pattern.
 */
using Tangloo.Game.DevTools;

namespace Tangloo.Content.DevTools;

/// <summary>"GMUI/GmLanguageUIPanel": a scrolling list of languages, one to be chosen, and a check button.</summary>
public static class GmLanguageTemplate
{
    private const float Width = 760;
    private const float Height = 1300;
    private const float ItemWidth = 560;

    public static Node Build()
    {
        var sheet = new Popup("GmLanguageUIPanel", "语言设置", Width, Height);
        var list = sheet.Body.ScrollList("Scroll View", ItemWidth + 40, Height - 380, 10).At(0, 40);
        var panel = sheet.Root.Add(new GmLanguageUIPanel { content = list.Content });
        // The template hangs on the list's own node, not on its Content, which keeps it out of the
        // rows.
        panel.languageItemTemplate = Item(list.Node.Area());
        panel.closeButton = sheet.Body.Button("CloseButton", "确定", Palette.Green, 300, 120).AtBottom(0, 30);
        return sheet.Root;
    }

    private static Toggle Item(RectNode parent)
    {
        var face = parent.Plate("LanguageItem", Palette.Sand, ItemWidth, 90, 30).Catching();
        // The label is 400 wide and centred at 240, so it spans 40 to 440 and leaves 120 for the
        // tick.
        face.Text("Label", "", 38, ItemWidth - 160).Aligned(Alignment.Left).AtLeft(40 + (ItemWidth - 160) / 2, 4);
        var toggle = face.Node.Add<Toggle>();
        toggle.Mark = face.Icon("On", Glyphs.Check, 62).Tinted(Palette.Green).AtRight(56, 4).Hidden().Node;
        face.Hidden();
        return toggle;
    }
}
