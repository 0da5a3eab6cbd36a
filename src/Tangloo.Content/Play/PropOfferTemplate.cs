/*
 * Builds the popup that offers more of a prop, and wires its controls into a PropUI through that
 * panel's fields. Build makes the popup, stores each control in the panel as it is created, and
 * attaches the panel to the root only when every field set here is filled. FreeButton is public
 * because the revive offer uses the same button under another name.
 */
using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>The offer of a prop the player has run out of.</summary>
public static class PropOfferTemplate
{
    public const string Name = "PropUI";

    public static Node Build()
    {
        var popup = new Popup(Name, "", 900, 980, Palette.Teal);
        var body = popup.Body;
        var panel = new PropUI { _textPropName = popup.Title };
        body.Rays("Rays", 520).At(0, 170);
        body.Plate("IconPlate", Palette.Sky, 300, 300, 90).At(0, 170);
        panel._propIconImg = body.Icon("Icon", null, 230).At(0, 175);
        panel._textGetNum = body.Badge("GetNum", "x3", Palette.Orange, 110);
        // Badge hands back its label, so the badge itself is reached as the label's parent;
        // placing the label would shift only the words.
        panel._textGetNum.Node.Parent!.Area().At(150, 290);
        panel._propContentText = body.Text("Content", "", 44, 760, 150).At(0, -70);
        panel._btnClose = body.CloseButton("CloseBtn");
        panel._btnCoinUsed = body.PriceButton("CoinBtn", "200", 360, 150).At(-200, -290);
        panel._textCoinUsed = panel._btnCoinUsed.TextLabel();
        panel._btnAdUse = body.AdButton("AdBtn", "Get 1", 360, 150).At(200, -290);
        // The share, free and super card buttons share one spot, and the free one, 460 wide, also
        // reaches across the coin and ad buttons at x -200 and 200. Share and super card therefore
        // start hidden.
        panel._btnShareUse = body.Button("ShareBtn", new Caption("GetID", IsWordKey: true), Palette.Blue, 420, 150, Glyphs.Share)
            .At(0, -290).Hidden();
        panel._freeUseBtn = FreeButton(body).At(0, -290);
        panel._btnSuperCardUse = body.Button("SuperCardBtn", new Caption("UseID", IsWordKey: true), Palette.Purple, 420, 150, Icons.SuperCard)
            .At(0, -290).Hidden();
        popup.Root.Add(panel);
        return popup.Root;
    }

    /// <summary>A green button with a count of the stock on its corner, at "_AddGridNum/_Value3$1".</summary>
    public static Button FreeButton(SceneObject body, string name = "FreeBtn")
    {
        var button = body.Button(name, new Caption("FreeUseID", IsWordKey: true), Palette.Green, 460, 150, Icons.AddBox);
        var count = button.Image("_AddGridNum", Plates.Flat(Palette.White, 38), 80, 80).AtTopRight(0, -14);
        // An inset of 5 leaves a 70 by 70 red face inside the 80 by 80 white plate, and the radius
        // drops by the same 5, from 38 to 33, so the white rim keeps an even width.
        count.Image("Face", Plates.Flat(Palette.Red, 33), 80, 80).Filling(5);
        count.Heading("_Value3$1", "1", 40, 72).At(0, 1);
        return button;
    }
}
