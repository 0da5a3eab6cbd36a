/*
 * Builds the badge panel as a detached-looking tree of named nodes and registers the builder under
 * the name the sheet itself carries. Register adds the panel's words and hands over Build as a
 * function, so registering builds no nodes. Build stacks three shelves through View, and View
 * calls Item to give each shelf one hidden badge holding both faces. Shelf titles, dates and badge
 * names start as blank text, so the bare tree shows no achievement data.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Game.Meta;

namespace Tangloo.Content.Achievements;

/// <summary>"AchievementUIPanel": three felt shelves of badges, each paged by arrows, lit when won and grey until then.</summary>
public static class AchievementTemplate
{
    private const float ViewWidth = 940;
    private const float ViewHeight = 470;

    // Clear of the shelf's stitched border.
    private const float ArrowInset = 84;

    public static void Register()
    {
        Translations.Words.Add([("Achievement_TitleID", "Badges", "成就"), ("Achievement_EmptyID", "Finish every level to fill this shelf", "通关所有关卡来填满这里")]);
        UITemplates.Register("AchievementUIPanel", Build);
    }

    public static RectNode Build()
    {
        var sheet = new Sheet("AchievementUIPanel");
        var body = sheet.Body;
        body.Ribbon("Ribbon", Word.Of("Achievement_TitleID"), Palette.Gold, 640, 90);
        body.CloseButton().AtTopRight(70, 100);
        // The shelves step down by 500, from 420 to -80 to -580. At 470 high they leave gaps of
        // 30, so a taller shelf needs a wider step.
        View(body, "NormalView", 420, Icons.GoldMedal, Palette.Blue);
        View(body, "ChallengeView", -80, Icons.Crown, Palette.Purple);
        var allPass = View(body, "AllPassView", -580, Icons.Trophy, Palette.Pink);
        // Only this shelf has a notice for being empty, which is why its node is kept while the
        // other two results are dropped.
        var empty = allPass.Group("Empty", 780, 300).At(0, -30);
        empty.Icon("Trophy", Icons.Trophy, 170).At(0, 50).Tinted(Palette.Grey.WithAlpha(0.6f));
        empty.Text("Text", Word.Of("Achievement_EmptyID"), 40, 700).At(0, -80);
        sheet.Root.Add<AchievementUIPanel>();
        return sheet.Root;
    }

    private static RectNode View(RectNode body, string name, float y, Sprite badge, Color color)
    {
        var view = body.Group(name, ViewWidth, ViewHeight).At(0, y);
        view.Plate("Card", Palette.Cream, ViewWidth, ViewHeight, 56);
        var title = view.Plate("Title", color, 520, 96, 44).AtTop(0, 10);
        title.Heading("TitleText", "", 44, 480).At(0, 4);
        // Mask and content are both 780 by 340, so only content that is moved or grown past that
        // size gets clipped.
        view.Group("Viewport", 780, 340).AtBottom(0, 200).With(new Mask()).Group("Content", 780, 340);
        Item(view, badge);
        view.RoundButton("LeftBtn", Glyphs.Right, Palette.Orange, 96).AtRight(ArrowInset, -20).Hidden();
        view.RoundButton("RightBtn", Glyphs.Left, Palette.Orange, 96).AtLeft(ArrowInset, -20).Hidden();
        return view;
    }

    /// <summary>The lit face and the grey one share an outline, so a badge keeps its shape when won.</summary>
    private static void Item(RectNode view, Sprite badge)
    {
        // The badge hangs on the view beside the viewport, outside its mask, and starts hidden.
        var item = view.Group("AchievementItemPrefab", 320, 320).Hidden();
        var light = item.Group("Light");
        light.Rays("Rays", 300).At(0, 40);
        light.Icon("Badge", badge, 200).At(0, 40);
        var gray = item.Group("Gray");
        gray.Icon("Badge", badge, 200).At(0, 40).Tinted(Palette.Grey.WithAlpha(0.75f));
        gray.Icon("Lock", Icons.Lock, 90).At(70, -10);
        item.Plate("dateTime", Palette.Sand, 240, 76, 38).AtBottom(0, 40).Heading("time", "", 40, 220).At(0, 3);
        item.Group("Title", 300, 70).AtBottom(0, 120).Heading("TitleText", "", 36, 280);
    }
}
