/*
 * Lays out the canvas over the claw machine and gives its components the nodes they work with. The
 * main panel is built first, and the coin banner, the tutorial and the prize panel follow as its
 * siblings, so later ones lie over earlier ones. The prize panel shows dolls that live in the
 * world, through the camera handed in with the display.
 */
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The screen over the machine: buttons, countdown, coin banner, hints, tutorial and the prize display.</summary>
internal static class ClawScreen
{
    public static Node Build((Camera Camera, Node Turntable, List<Node> Dolls) display)
    {
        var canvas = Canvas.Create("ClawCanvas", 100);
        var screen = canvas.Group("MainPanel");
        // The three buttons sit 150 apart, at 65, 215 and 365, and -75 is half the group's height,
        // which centres them in it.
        var topLeft = screen.Group("LeftTop", 450, 150).Pivoted(0, 1).AtTopLeft(90, 120);
        topLeft.RoundButton("BackHomeBtn", Glyphs.Home, Palette.Orange).At(65, -75);
        var settings = topLeft.RoundButton("SettingBtn", Glyphs.Settings, Palette.Purple).At(215, -75);
        topLeft.RoundButton("ResetBtn", Glyphs.Retry, Palette.Teal).At(365, -75);

        var normalCoins = screen.Plate("NormalCoins", Palette.Cream, 300, 100, 50).AtTopRight(190, 210);
        normalCoins.Icon("Icon", Icons.Coin, 80).AtLeft(50);
        var coinText = normalCoins.Text("Text", "0", 46, 170).At(30, 4);

        var countDown = screen.Plate("CountDownBg", Palette.Cream, 300, 110, 55).AtTop(200, 430);
        countDown.Icon("Clock", Icons.Clock, 80).AtLeft(55);
        countDown.Heading("CountDownText", "15", 56, 180).At(35, 4);
        // An empty group that only marks a spot just under the countdown.
        countDown.Group("GuideTrans", 10, 10).AtBottom(0, -40);

        // The right arrow shows at first and the left one is hidden, so the view can only be moved
        // one way from the start.
        screen.RoundButton("RightBtn", Glyphs.Right, Palette.Pink, 140).AtRight(100, 200).Pulsing();
        screen.RoundButton("LeftBtn", Glyphs.Left, Palette.Pink, 140).AtLeft(100, 200).Hidden();
        var addCoin = screen.Button("AddCoinBtn", "+", Palette.Green, 180, 110, Icons.ClawCoin).AtTopRight(130, 330);

        var hint = screen.Plate("HintText", Palette.Dim, 760, 120, 60).At(0, 200).Hidden();
        hint.Heading("Text", "", 48, 700);
        hint.Node.Add<HintText>();

        // Added once the parts exist, since it takes four of them as fields.
        screen.Add(new MainPanel { coinText = coinText, addCatchDollCoinBtn = addCoin, leftTopRectTran = topLeft, settingBtn = settings });

        CatchDollCoinBanner.Add(canvas.RectNode);
        Guide(canvas.RectNode);
        Display(canvas.RectNode, display);
        return canvas.Node;
    }

    private static void Guide(RectNode canvas)
    {
        var panel = canvas.Group("GuidePanel");
        var hand = panel.Group("GuideHand", 10, 10).At(0, 0);
        // Fully transparent and deaf to the pointer, so the hand never blocks a tap on what it
        // points at.
        hand.Add(new Image { CatchesPointer = false, PlainFill = true, Color = Palette.White.WithAlpha(0) });
        // The off-centre pivot puts the point at 0.3 across and 0.9 up the picture on the group's
        // position, so the hand hangs below it.
        hand.Icon("HandImg", Icons.Hand, 150).Pivoted(0.3f, 0.9f);
        var path = hand.Group("PathParent", 10, 10);
        // Nine points draw a cross with arms of 120: up, right, down and left, going back to the
        // centre after each. The order of the children is the order of the path.
        foreach (var (x, y) in ((float, float)[])[(0, 0), (0, 120), (0, 0), (120, 0), (0, 0), (0, -120), (0, 0), (-120, 0), (0, 0)])
            path.Group("Point", 1, 1).At(x, y);
        hand.Add<GuideHand>();

        // Two lines of a longer tip must stay inside the stitching.
        var words = panel.Plate("GuideText", Palette.Cream, 820, 170, 60).AtBottom(0, 110);
        words.Text("Text", "", 44, 740, 120);
        words.Node.Add<GuideText>();
        panel.Add<GuidePanel>();
    }

    /// <summary>
    /// Receives the display's parts from the scene and only refers to them; the dolls stay in the
    /// world and are not children of this sheet.
    /// </summary>
    private static void Display(RectNode canvas, (Camera Camera, Node Turntable, List<Node> Dolls) display)
    {
        var sheet = new Sheet("ShowDollPanel", Color.Hex(0x2A1840, 0.78f));
        canvas.AddChild(sheet.Root);
        sheet.Body.Rays("Glow", 1200, Palette.Gold.WithAlpha(0.5f)).At(0, 280).Spinning();
        sheet.Body.Ribbon("Title", new Caption(ClawWords.DollWon, true), Palette.Pink, 720, 250);
        sheet.Body.Button("GetBtn", new Caption(ClawWords.DollGet, true), Palette.Green, 420, 160, Icons.Heart).AtBottom(0, 330);
        sheet.Root.Add(new ShowDollPanel { uiCamera = display.Camera, dollParent = display.Turntable, dollObjs = display.Dolls });
        // Starts switched off, so the dark sheet does not cover the machine before a doll is won.
        sheet.Root.SetActive(false);
    }
}
