/*
 * Builds the layer on which rewards fly in, the dialog that turns super cards into coins, and the
 * dialog for too few room cards. The first two are registered by name and return their root node.
 * CoinNotEnough is instead called directly with a parent and returns its component, so the caller
 * can keep it and show it again. In each case the children are made before the panel component is
 * added.
 */
using Tangloo.Content.Shell;
using Tangloo.Game.Meta;

namespace Tangloo.Content.Meta;

/// <summary>The reward fly-in layer and the two small currency dialogs.</summary>
public static class EffectTemplates
{
    public static void Register()
    {
        UITemplates.Register("CollectEffectUIPanel", CollectEffectLayer);
        UITemplates.Register("SuperCardConversionUIPanel", SuperCardConversion);
    }

    /// <summary>Over everything, catching nothing. An item's label is its first child and its icon the first picture.</summary>
    public static RectNode CollectEffectLayer()
    {
        // The layer stretches over the screen, so it must let the pointer through, or it would
        // block the buttons beneath it.
        var layer = new RectNode("CollectEffectUIPanel").Stretch().With(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var item = layer.Group("CollectItem", 100, 100).Hidden().With(new CanvasGroup { Alpha = 0 });
        // The label is added before the icon to keep it the first child; swapping these two lines
        // breaks that order.
        item.Heading("Num", "", 46, 200).At(0, -66);
        item.Icon("Icon", null, 100);
        layer.Add(new CollectEffectUIPanel
        {
            collectItem = item,
            collectSprites = [Icons.Coin, Icons.AddBox, Icons.AddSlot, Icons.Broom, Icons.Heart, Icons.MagicBox],
        });
        return layer;
    }

    public static RectNode SuperCardConversion()
    {
        var sheet = new Popup("SuperCardConversionUIPanel", Word.Of(MetaWords.ConversionID), 860, 820, Palette.Orange);
        // The two amounts sit 230 to either side of the arrow. Their names, "Item" and "Item_1",
        // tell the card side from the coin side, as both hold children with the same names.
        Amount(sheet.Body, "Item", Icons.SuperCard, Palette.Lilac).At(-230, 60);
        sheet.Body.Icon("Arrow", Glyphs.Right, 90).Tinted(Palette.Ink).At(0, 60);
        Amount(sheet.Body, "Item_1", Icons.Coin, Palette.Gold).At(230, 60);
        sheet.Body.Text("TipsText", "", 44, 720).At(0, -120);
        sheet.Body.Button("OkButton", Word.Of("ConfirmID"), Palette.Green, 420, 160, Glyphs.Check).AtBottom(0, 100);
        sheet.Root.Add(new SuperCardConversionTipsUIPanel());
        return sheet.Root;
    }

    /// <summary>"Not enough cards": its place is inside the decoration screen, which shows it again and again.</summary>
    public static CoinNotEnoughUIPanel CoinNotEnough(SceneObject parent)
    {
        var sheet = new Popup("CoinNotEnoughUIPanel", Word.Of(MetaWords.NotEnoughID), 820, 700, Palette.Red);
        // The dialog joins the parent's area before its component is added at the end, so the
        // component starts out already in its place in the tree.
        parent.Area().AddChild(sheet.Root);
        sheet.Body.CloseButton("CloseButton");
        sheet.Body.Icon("Icon", Icons.RoomCard, 170).At(0, 110);
        sheet.Body.Text("Text", Word.Of(MetaWords.NotEnoughTextID), 46, 680, 120).At(0, -40);
        sheet.Body.TextButton("CancelButton", Word.Of("CancelID"), 300).AtBottom(-190, 110);
        sheet.Body.Button("ConfirmButton", Word.Of(MetaWords.PlayMoreID), Palette.Green, 360, 150, Glyphs.Play).AtBottom(170, 110);
        return sheet.Root.Add(new CoinNotEnoughUIPanel());
    }

    /// <summary>
    /// The count is a child named "NumText" that starts at "0", and the same name is used in both
    /// plates, so look it up within its own plate.
    /// </summary>
    private static Image Amount(RectNode body, string name, Sprite icon, Color ground)
    {
        var item = body.Plate(name, ground, 260, 260, 48);
        item.Icon("Icon", icon, 150).At(0, 26);
        item.Heading("NumText", "0", 56, 220).AtBottom(0, 40);
        return item;
    }
}
