/*
 * Builds the coin counter and the popup for buying more, then ties both to one system component on
 * the banner. The component gets its parts as direct references, so they are made first. The
 * floating label, the flying coin and the popup stay out of sight until the system uses them. The
 * popup hangs on the canvas and not on the banner, which leaves it free to cover the screen.
 */
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The catch-doll coin banner with its floating label, flying coin and exchange panel, for any scene's screen.</summary>
public static class CatchDollCoinBanner
{
    /// <summary>Puts the banner at the top right of a canvas; its exchange panel waits hidden on the same canvas.</summary>
    public static GlobalCatchDollCoinSystem Add(RectNode canvas)
    {
        var banner = canvas.Plate("CatchDollCoinBanner", Palette.Cream, 300, 100, 50).AtTopRight(190, 90);
        banner.Icon("coin_icon", Icons.ClawCoin, 86).AtLeft(50);
        var text = banner.Text("Text", "0", 46, 150).At(10, 4);
        var store = banner.Area().RoundButton("StoreBtn", Glyphs.Plus, Palette.Green, 70).AtRight(10);
        var plus = banner.Icon("AddNum", Glyphs.Plus, 40).AtRight(25);
        // Hidden because it is a pattern, passed on as textEffectTemplate; the "+1" is only its
        // starting text.
        var label = banner.Heading("TextEffect", "+1", 56, 160).At(0, -60).Hidden();
        label.Tinted(Palette.Gold);
        var coin = banner.Icon("FlyingCoin", Icons.ClawCoin, 90).Hidden();
        coin.Text("Text", "", 30, 80);
        var exchange = Exchange(canvas);
        return banner.Node.Add(new GlobalCatchDollCoinSystem
        {
            textEffectTemplate = label,
            storeBtn = store,
            addNum = plus.Node,
            coinText = text,
            exchangePanelTemplate = exchange,
            coinTemplate = coin.RectNode,
        });
    }

    /// <summary>
    /// Joins the popup to the canvas, fills it and returns its root switched off, so the caller can
    /// pass it on without it ever having been on view.
    /// </summary>
    private static RectNode Exchange(RectNode canvas)
    {
        var sheet = new Popup("BuyCatchDollCoinUIPanel", new Caption(ClawWords.CoinExchange, true), 840, 820, Palette.Pink);
        canvas.AddChild(sheet.Root);
        var body = sheet.Body;
        body.Icon("Coin", Icons.ClawCoin, 200).At(0, 170);
        var input = body.Group("InputNum", 600, 140).At(0, -20);
        input.Well("Well", Palette.Sand, 300, 120).At(0, 0);
        input.Heading("NumberText", "1", 64, 260).At(0, 4);
        input.RoundButton("SubBtn", Glyphs.Minus, Palette.Orange, 120).AtLeft(40);
        input.RoundButton("AddBtn", Glyphs.Plus, Palette.Green, 120).AtRight(40);
        var buy = body.Button("GreenBtn", "20", Palette.Green, 440, 150, Icons.Coin).AtBottom(0, 70);
        // The node renamed here is the button's text, the price "20", and not a picture as the
        // name suggests.
        buy.TextLabel().Node.Name = "img_1";
        body.CloseButton("_btnClose");
        sheet.Root.Add<BuyCatchDollCoinUIPanel>();
        sheet.Root.SetActive(false);
        return sheet.Root;
    }
}
