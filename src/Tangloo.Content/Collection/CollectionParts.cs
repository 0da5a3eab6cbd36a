using Tangloo.Content.Meta;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>Parts that other screens hold: the level's goods target and the knit picture of the pass panel.</summary>
public static class CollectionParts
{
    public const float KnitButtonWidth = 520;

    private const float TileStep = 16;
    private const float PictureSide = KnitDesign.Side * TileStep;

    /// <summary>The level's goods item, filling with colour as yarn is collected; a tap opens the collection.</summary>
    public static CollectTargetTran CollectTarget(this SceneObject parent, string name = "CollectTarget")
    {
        var widget = parent.Plate(name, Palette.Cream, 250, 290, 44).Tappable();
        var grey = widget.Icon("Target", null, 256).At(0, 26);
        var colour = grey.Icon("FillImage", null, 256);
        (colour.Mode, colour.FillMethod) = (ImageMode.Filled, FillMethod.Vertical);
        widget.Well("Bar", Palette.Ink.WithAlpha(0.6f), 140, 54, 27).AtBottom(0, 18);
        widget.Heading("ProgressText", "0%", 40, 130).AtBottom(0, 19);
        return widget.Node.Add(new CollectTargetTran { spriteAtlas = GoodsContent.Atlases });
    }

    /// <summary>
    /// "KnitPanel": the picture in its frame, the basket whose ball of yarn runs out as the needle goes round it, the strand,
    /// and the hold button. The pass panel shows it after every win.
    /// </summary>
    public static KnitPanel KnitSection(this SceneObject parent, string name = "KnitPanel")
    {
        var panel = parent.Group(name, 900, 1060);
        panel.Plate("Frame", Palette.Wood, PictureSide + 70, PictureSide + 70, 46).AtTop(0, PictureSide / 2 + 45);
        var picture = panel.Group("Picture", PictureSide, PictureSide).AtTop(0, PictureSide / 2 + 45);
        picture.Well("Ground", Palette.Sand, PictureSide + 8, PictureSide + 8, 14);
        var mask = picture.Group("MaskImg", PictureSide, PictureSide).With(new Mask());
        mask.Image("SourceTile", null, TileStep + 1, TileStep + 1).AtBottomLeft(TileStep / 2, TileStep / 2);

        panel.Icon("Basket", Icons.Basket, 250).AtBottomLeft(120, 150);
        var ball = panel.Icon("LineRange", Icons.YarnBall, 150).AtBottomLeft(122, 200);
        (ball.Mode, ball.FillMethod) = (ImageMode.Filled, FillMethod.Radial);
        for (int i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
            ball.Group($"Point{i}", 4, 4).At(cos * 95, sin * 95);
        }

        panel.Button("KnitBtn", Word.Of(CollectionWords.HoldToKnitID), Palette.Orange, KnitButtonWidth, 170, Icons.Needles).AtBottomRight(300, 105);
        var strand = panel.Group("KnitPanel");
        strand.Group("Line").Add(new SplineLine { Width = 9, Color = Palette.Red });
        strand.Group("CenterPoint", 4, 4);
        panel.Icon("Needle", Icons.Needles, 90);
        return panel.Add(new KnitPanel { Config = Assets.Require<KnitConfig>(KnitConfig.Address) });
    }
}
