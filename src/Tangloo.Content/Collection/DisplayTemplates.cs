/*
 * Builds the node trees of two full-screen panels and registers each builder under its panel's
 * name. Register hands over the methods without calling them, so the assets they need are fetched
 * when a panel is built. In both trees the backdrop and rays are added first and the picture after
 * them, so that they lie behind it. The panel component joins the root last, when its children
 * exist.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Play;
using Tangloo.Content.Shell;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>The display of the goods just won and the display of an art card.</summary>
public static class DisplayTemplates
{
    public static void Register()
    {
        UITemplates.Register("CollectDisplayUIPanel", CollectDisplay);
        UITemplates.Register("ArtDisplayUIPanel", ArtDisplay);
    }

    /// <summary>Saved active: it runs from its first frame.</summary>
    public static RectNode CollectDisplay()
    {
        var root = new RectNode("CollectDisplayUIPanel").Stretch().With(new CanvasGroup());
        root.Veil("BG", Palette.Dim);
        root.Rays("Light", 1100).Anchored(0.5f, 0.64f, 0, 0);
        var photo = root.Group("Photo", 600, 600).Anchored(0.5f, 0.64f, 0, 0);
        photo.Plate("Frame", Palette.Cream, 600, 600, 80);
        photo.Image("Glow", Flourishes.Glow, 560, 560).Tinted(Palette.Gold.WithAlpha(0.5f));
        // Has no sprite yet: the won toy's picture reaches the panel through Init. At 512 it
        // leaves 24 of the 560 glow showing on each side, and the glow leaves 20 of the 600 frame.
        photo.Icon("Target", null, 512);
        root.Heading("Description", "", 64, 960).At(0, -95);

        var reward = root.Plate("RewardItem", Palette.Lilac, 250, 120, 50).At(0, -200);
        var icon = reward.Icon("Icon", Icons.RoomCard, 100).AtLeft(70, 4);
        // A child of the icon, so the count moves with it and is placed from it, not from the
        // plate.
        icon.Heading("Num", "+1", 52, 130).At(110, 0);

        root.MultiplierBar("RandomMultUIPanel2").Area().At(0, -360);
        root.AdButton("VideoBtn", "", 560, 170).At(0, -560).Pulsing();
        root.Button("FreeBtn", "+20", Palette.Green, 340, 130, Icons.Coin).At(0, -740);
        return root.With(new CollectDisplayUIPanel());
    }

    public static RectNode ArtDisplay()
    {
        var root = new RectNode("ArtDisplayUIPanel").Stretch().With(new CanvasGroup());
        root.Add(new Image { PlainFill = true, Color = Color.Black.WithAlpha(0.95f) });
        root.Rays("Light", 1300, Palette.Gold.WithAlpha(0.7f)).At(0, 180);
        var photo = root.Group("Photo", 720, 720).At(0, 180);
        photo.Plate("Frame", Palette.Wood, 720, 720, 50);
        photo.Plate("Mat", Palette.Cream, 640, 640, 24);
        // The sizes nest to make the borders: 720 of wood around 640 of cream shows 40 on each
        // side, and the 600 picture leaves 20 of cream.
        photo.Icon("Target", null, 600);
        var name = root.Group("DisplayName", 760, 150).At(0, -290);
        name.Ribbon("Ribbon", "", Palette.Purple, 760, 0);
        var description = root.Plate("Description", Palette.Cream, 820, 170, 40).At(0, -470);
        description.Text("Text", "", 44, 740, 130).At(0, 4);
        root.RoundButton("CloseBtn", Glyphs.Check, Palette.Green, 150).At(0, -680);
        // Needs the address that KnitContent.Register adds, so that must have run before this
        // panel is built.
        return root.With(new ArtDisplayUIPanel { artDataConfig = Assets.Require<ArtDataConfig>(ArtDataConfig.Address) });
    }
}
