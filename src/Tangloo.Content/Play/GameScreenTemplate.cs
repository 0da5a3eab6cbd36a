/*
 * Builds the screen shown during a level and wires its parts into one GameUI component. Build
 * makes the root, a touch layer and the top and bottom groups, then calls a helper for each part
 * and stores what it returns in a field of GameUI. It loads the prop data itself, and the level
 * strip loads the icon atlas, so PlayContent.Register must have run first. The parts that start
 * hidden or inactive are built here too, so that they need no later construction.
 */
using Tangloo.Content.Collection;
using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>The in-level screen: level strip, settings, wool left, zoom buttons, prop buttons and the tutorial overlay.</summary>
public static class GameScreenTemplate
{
    public const string Name = "GameUI";

    private const float PropWidth = 270;
    private const float PropHeight = 170;

    /// <summary>The screen, detached, named "GameUI", to be put on the UI root's level layer.</summary>
    public static RectNode Build()
    {
        var root = new RectNode(Name).Stretch().With(new CanvasGroup());
        // Added ahead of the other groups, which keeps this pointer-catching layer first among the
        // root's children, with the buttons after it.
        root.Group("TouchLayer").Add(new Image { CatchesPointer = true }).Node.Add<TouchLayer>();
        var screen = root.Add(new GameUI());
        var top = root.Group("Top");
        var bottom = root.Group("Bottom");

        screen.settingBtn = top.RoundButton("SettingBtn", Glyphs.Settings, Palette.Teal, 120).AtTopLeft(90, 90);
        screen.levelProgressUI = top.LevelStrip();
        screen.levelTextRectTran = LevelText(top);
        screen.remainText = Remaining(top);
        screen.collectTargetTran = top.CollectTarget().Scaled(0.65f).AtTopLeft(100, 282);
        screen.perspectiveTran = Perspective(top);
        screen.zoomCtrlUI = ZoomButtons(root);
        // PropButtons fills the list that GameUI already holds, so that list must exist once
        // GameUI is constructed.
        screen.propBtnRootRectTran = PropButtons(bottom, screen.propBtns);
        screen.propHammerUIPanel = Hammer(root);
        screen.guideUI3D = root.TutorialOverlay();
        root.HandMaker();
        // PlayContent registers this address with PropCatalogue.Make.
        screen.propData = Assets.Load<PropData>(PropData.Address);
        // Must come after the zoom buttons are built, since it reads zoomCtrlUI.
        screen.childTrans = [top, bottom, screen.zoomCtrlUI.RectNode];
        return root;
    }

    private static RectNode LevelText(SceneObject top)
    {
        var plate = top.Plate("LevelText", Palette.Purple, 380, 118, 58).AtTop(0, 135);
        plate.Heading("Text", "Level 1", 58, 330).At(0, 5);
        return plate.RectNode;
    }

    /// <summary>Below the coin banner, which stays up in a level, and level with the goods target.</summary>
    private static Label Remaining(SceneObject top)
    {
        var plate = top.Plate("Remain", Palette.Pink, 210, 130, 50).AtTopRight(120, 245);
        return plate.Heading("RemainText", "", 34, 190, 112).At(0, 5);
    }

    /// <summary>An eye that lights up while the see-through press is on.</summary>
    private static RectNode Perspective(SceneObject top)
    {
        var marker = top.Group("Perspective", 100, 100).AtTopLeft(90, 450);
        marker.Icon("light", Glyphs.Eye, 80).Tinted(Palette.Gold);
        marker.Icon("gray", Glyphs.Eye, 80).Tinted(Palette.Grey).Hidden();
        // The whole marker starts inactive. Inside it the gold eye is shown and the grey one
        // hidden, so switching the marker on alone shows it lit.
        marker.SetActive(false);
        return marker;
    }

    /// <summary>
    /// Three buttons of 110 in a height of 430: centres 55 from the top, in the middle and 55 from
    /// the foot leave gaps of 50 between them.
    /// </summary>
    private static ZoomCtrlUI ZoomButtons(SceneObject root)
    {
        var group = root.Group("ZoomCtrl", 130, 430).AtBottomRight(85, 560);
        group.RoundButton("AddBtn", Glyphs.Plus, Palette.Sky.Shaded(0.15f), 110).AtTop(0, 55);
        group.RoundButton("SubBtn", Glyphs.Minus, Palette.Sky.Shaded(0.15f), 110).At(0, 0);
        group.RoundButton("ResetBtn", Glyphs.ResetView, Palette.Lilac, 110).AtBottom(0, 55);
        return group.Add<ZoomCtrlUI>();
    }

    private static RectNode PropButtons(SceneObject bottom, List<PropItemBtn> buttons)
    {
        // Wide enough for three buttons and two gaps of 40: 3 × 270 + 80 = 890. The fourth button,
        // for the extra box, starts hidden; showing it with the others would need a wider row.
        var row = bottom.Row("PropBtnRoot", 3 * PropWidth + 80, PropHeight + 40, 40).AtBottom(0, 160);
        buttons.Add(row.PropButton("AddGridBtn", PropType.AddGrid, "PropAddGridNameID", Palette.Teal, Icons.AddSlot));
        buttons.Add(row.PropButton("MagicBoxBtn", PropType.RandomCompleteBox, "PropMagicBoxNameID", Palette.Purple, Icons.MagicBox));
        buttons.Add(row.PropButton("CleanAllBtn", PropType.CleanAll, "PropCleanAllNameID", Palette.Orange, Icons.Broom));
        buttons.Add(row.PropButton("AddBoxBtn", PropType.AddBox, "PropAddBoxNameID", Palette.Green, Icons.AddBox).Hidden());
        return row;
    }

    /// <summary>A prop button: its picture, its name, and on its corner the count or a plus.</summary>
    private static PropItemBtn PropButton(this SceneObject row, string name, PropType type, string word, Color color, Sprite icon)
    {
        var plate = row.Plate(name, color, PropWidth, PropHeight, 48).Tappable();
        plate.Icon("Icon", icon, 96).At(0, 22);
        plate.Heading("Text", new Caption(word, IsWordKey: true), 34, PropWidth - 30).AtBottom(0, 30);
        // "AddNum2" is the count and "AddNum" below is the plus. They share the same corner and
        // size, so one at a time should show; a new button starts with the count at "0" and the
        // plus hidden.
        var count = plate.Image("AddNum2", Plates.Flat(Palette.White, 34), 72, 72).AtTopRight(4, -8);
        // The face's 29 is the rim's 34 less the inset of 5, so the white rim stays even round the
        // corners. Change the three numbers together.
        count.Image("Face", Plates.Flat(Palette.Red, 29), 72, 72).Filling(5);
        count.Heading("Num", "0", 38, 66).At(0, 1);
        var plus = plate.Image("AddNum", Plates.Flat(Palette.White, 34), 72, 72).AtTopRight(4, -8).Hidden();
        plus.Image("Face", Plates.Flat(Palette.Green, 29), 72, 72).Filling(5);
        plus.Icon("Icon", Glyphs.Plus, 46);
        var button = plate.Node.Add(new PropItemBtn { propType = type });
        return button;
    }

    private static HammerPropUIPanel Hammer(SceneObject root)
    {
        var overlay = root.Group("HammerPanel");
        // The dimming must not catch the pointer, because the player taps pieces of the toy while
        // this overlay is up.
        overlay.Add(new Image { PlainFill = true, Color = Palette.Dim.WithAlpha(0.35f), CatchesPointer = false });
        overlay.Plate("Tips", Palette.Cream, 700, 130).AtTop(0, 420).Text("Text", new Caption("HammerTipsID", IsWordKey: true), 40, 640);
        // Starts inactive, so the dimming and the tip stay out of sight until the hammer is in
        // use.
        overlay.SetActive(false);
        return overlay.Add<HammerPropUIPanel>();
    }
}
