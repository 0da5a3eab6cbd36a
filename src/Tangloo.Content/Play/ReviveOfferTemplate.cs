/*
 * Builds the two popups that offer to continue after a loss: the plain revive offer and the one
 * that shows win-streak stars. Each method creates its popup, fills the body, stores the controls
 * in its panel component and attaches that component last. The plain offer borrows its use button
 * from PropOfferTemplate and takes its progress bar from Rate, which is public and can be placed
 * on any scene object.
 */
using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>The revive offer and its win-streak variant.</summary>
public static class ReviveOfferTemplate
{
    public const string Name = "ReviveUI";
    public const string StreakName = "ReviveWinStreakUI";

    public static Node Build()
    {
        var popup = new Popup(Name, new Caption("ReviveTitleID", IsWordKey: true), 900, 1160, Palette.Pink);
        var body = popup.Body;
        var panel = new ReviveUI();
        body.Rays("Rays", 460).At(0, 250);
        panel._propIconImg = body.Image("Icon", Icons.Heart, 240, 240).At(0, 250);
        panel._propContentText = body.Text("Content", "", 46, 760, 170).At(0, 20);
        panel.rateTran = Rate(body, -150);
        panel._btnClose = body.CloseButton("CloseBtn");
        panel._btnCoinUsedBtn = body.PriceButton("CoinBtn", "250", 360, 150).At(-200, -390);
        panel._btnAdUse = body.AdButton("AdBtn", new Caption("ReviveAdID", IsWordKey: true), 360, 150).At(200, -390);
        // The shared button arrives with the free-use caption and the add-box icon, so the next
        // two lines replace both. Its stock count on the corner stays as FreeButton made it.
        panel._btnUse = PropOfferTemplate.FreeButton(body, "UseBtn").At(0, -390);
        panel._btnUse.TextLabel().Says(new Caption("UseID", IsWordKey: true));
        panel._btnUse.IconImage().Sprite = Icons.Heart;
        panel._btnFreeUse = body.Button("FreeBtn", new Caption("ReviveFreeID", IsWordKey: true), Palette.Green, 480, 150, Icons.Heart)
            .At(0, -390);
        // Use, free and share lie on the same spot, and at this point only share is hidden, so
        // which of them shows has to be settled after the build.
        panel._btnShareUse = body.Button("ShareBtn", new Caption("GetID", IsWordKey: true), Palette.Blue, 420, 150, Glyphs.Share)
            .At(0, -390).Hidden();
        popup.Root.Add(panel);
        return popup.Root;
    }

    public static Node BuildStreak()
    {
        var popup = new Popup(StreakName, new Caption("ReviveStreakTitleID", IsWordKey: true), 900, 900, Palette.Orange);
        var body = popup.Body;
        var panel = new ReviveWinStreakUI();
        var row = body.Row("Stars", 700, 140, 10).At(0, 140);
        panel.hideStarBase = row.Icon("StarEmpty", Icons.StarEmpty, 120).Hidden().Node;
        // The lit group repeats the size, position and spacing of 10 of the row of empty stars, so
        // that stars with the same index line up. Change both together.
        var lit = body.Group("LitStars", 700, 140).At(0, 140).With(new HorizontalLayout { Spacing = 10, Alignment = Alignment.Center });
        panel.showStarBase = lit.Icon("Star", Icons.Star, 120).Hidden().Node;
        panel._btnClose = body.CloseButton("CloseBtn");
        panel._btnExit = body.TextButton("ExitBtn", new Caption("GiveUpID", IsWordKey: true)).At(0, -330);
        panel._btnCoinUsedBtn = body.PriceButton("PayBtn", "250", 440, 150).At(0, -170);
        // The pay button carries two icons, its own coin and a hidden video icon, and the panel
        // holds both nodes so that one button can stand for either way of paying.
        panel.GoldIcon = panel._btnCoinUsedBtn.IconImage().Node;
        panel.AdIcon = panel._btnCoinUsedBtn.Icon("AdIcon", Icons.Video, 84).AtLeft(80, 5).Hidden().Node;
        popup.Root.Add(panel);
        return popup.Root;
    }

    /// <summary>A bar from "StartPoint" to "EndPoint" with the marker "PlayerTran" and its percent.</summary>
    public static RectNode Rate(SceneObject body, float y, string name = "Rate")
    {
        // The track runs from -320 to 320 around the middle, and the group is 80 wider to leave
        // room for the marker, which overhangs the track at both ends.
        const float Width = 640;
        var rate = body.Group(name, Width + 80, 150).At(0, y);
        rate.ProgressBar("Track", Palette.Teal, Width, 40).At(0, -20).BarFill().FillAmount = 0;
        // These two groups have no size and only mark positions: the ends of the marker's path, at
        // the marker's own height of 30.
        rate.Group("StartPoint", 0, 0).At(-Width / 2, 30);
        rate.Group("EndPoint", 0, 0).At(Width / 2, 30);
        // The marker starts on StartPoint, at x -320, to agree with the empty bar and the text
        // "0%"; change the three together.
        var marker = rate.Plate("PlayerTran", Palette.Purple, 130, 76, 36).At(-Width / 2, 30);
        marker.Heading("Text", "0%", 36, 120).At(0, 4);
        return rate;
    }
}
