using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>The panels that close a level: the loss screen with its bar, and the win screen around the knit picture.</summary>
public static class LevelEndTemplates
{
    public const string FailName = "GameFailUIPanel";
    public const string PassName = "GamePassUIPanel";

    /// <summary>Lets the knit picture's owner put its panel on the win screen.</summary>
    public static Func<RectNode, RectNode?>? KnitPanelBuilder { get; set; }

    public static Node BuildFail()
    {
        var popup = new Popup(FailName, new Caption("FailTitleID", IsWordKey: true), 900, 980, Palette.Purple);
        var body = popup.Body;
        body.Icon("Yarn", Icons.YarnBall, 220).At(0, 230).Swaying();
        body.Text("Tips", new Caption("FailTipsID", IsWordKey: true), 46, 760).At(0, 70);
        ReviveOfferTemplate.Rate(body, -70);
        body.Button("RetryBtn", new Caption("RetryID", IsWordKey: true), Palette.Green, 560, 160, Glyphs.Retry).At(0, -250);
        body.TextButton("BackHomeBtn", new Caption("HomeID", IsWordKey: true)).At(0, -400);
        popup.Root.Add<GameFailUIPanel>();
        return popup.Root;
    }

    public static Node BuildPass()
    {
        var sheet = new Sheet(PassName);
        var body = sheet.Body;
        body.Ribbon("Title", new Caption("PassTitleID", IsWordKey: true), Palette.Orange, 720, 140);
        var panel = new GamePassUIPanel();
        Streak(body, panel);
        var knit = KnitPanelBuilder?.Invoke(body) ?? body.Group("KnitSlot", 900, 1000).At(0, 40);
        knit.Named("KnitPanel");
        body.Add<FisrtGuideKnit>();
        // The tip sits under the knit button, as wide as it, so that it reads as that button's own.
        // The hand presses the button's right end, below its words, and the tip stands clear under the hand.
        float width = Collection.CollectionParts.KnitButtonWidth;
        var guide = body.LongTapHand("LongTapGuide", "", width, new Vector2(width / 2 - 70, -50), tipsBelow: 260);
        guide.Area().At(0, -420);
        var display = body.IconButton("DisplayBtn", Icons.Painting, new Caption("CollectionBtnID", IsWordKey: true), 150)
            .AtBottom(0, 470);
        display.Node.SetActive(false);
        var group = body.Group("BtnGroup", 900, 330).AtBottom(0, 150);
        group.Button("NextLevelBtn", new Caption("NextLevelID", IsWordKey: true), Palette.Green, 600, 170, Glyphs.Play).AtTop(0, 85);
        group.TextButton("BackHomeBtn", new Caption("HomeID", IsWordKey: true)).AtBottom(0, 50);
        sheet.Root.Add(panel);
        return sheet.Root;
    }

    /// <summary>The streak notice holds the stars, so that they show only with it.</summary>
    private static void Streak(RectNode body, GamePassUIPanel panel)
    {
        var streak = body.Plate("StreakNew", Palette.Cream, 760, 230, 60).AtTop(0, 330);
        streak.Heading("Text", new Caption("StreakNewID", IsWordKey: true), 46, 700).AtTop(0, 45);
        var empty = streak.Row("Empty", 680, 120, 10).AtBottom(0, 80);
        panel.hideStarBase = empty.Icon("StarEmpty", Icons.StarEmpty, 110).Hidden().Node;
        var lit = streak.Row("Lit", 680, 120, 10).AtBottom(0, 80);
        panel.showStarBase = lit.Icon("Star", Icons.Star, 110).Hidden().Node;
    }
}
