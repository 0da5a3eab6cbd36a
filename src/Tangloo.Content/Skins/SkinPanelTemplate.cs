/*
 * Registers the nail art picker and builds its panel tree. Build lays out the card and a grid of
 * two columns, then makes one item for each price in SkinData.NailSkinCoinNums. An item's index
 * selects its price, its name from Designs and its painting from NailArt.Pictures, so these three
 * lists have to keep the same order. Once all items are in the panel's list, the panel sets their
 * indexes and prices, and only then joins the root.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Content.Translations;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Skins;

/// <summary>"SkinPanel": six painted nail designs; four are free with an ad, two cost coins.</summary>
public static class SkinPanelTemplate
{
    public const string TitleID = "Nail_TitleID";

    private const float ItemWidth = 400;
    private const float ItemHeight = 400;
    private const float FrameHeight = 230;

    /// <summary>
    /// These tuples serve twice: Register spreads them into the word table, and Item takes the id
    /// at its index for the name label.
    /// </summary>
    private static readonly (string Id, string English, string Chinese)[] Designs =
    [
        ("Nail_BlushID", "Blush", "腮红"),
        ("Nail_PolkaID", "Polka dots", "波点"),
        ("Nail_CandyID", "Candy stripes", "糖果条纹"),
        ("Nail_HeartsID", "Sweethearts", "甜心"),
        ("Nail_StarryID", "Starry night", "星夜"),
        ("Nail_RainbowID", "Rainbow", "彩虹"),
    ];

    public static void Register()
    {
        Words.Add([(TitleID, "Nail art", "美甲"), .. Designs]);
        UITemplates.Register(SkinPanel.TemplateName, Build);
    }

    public static RectNode Build()
    {
        var root = new RectNode(SkinPanel.TemplateName).Stretch().With(new CanvasGroup());
        root.Veil("Dim", Palette.Dim).Catching();
        var card = root.Group("BG", 940, 1560).At(0, 20);
        card.Plate("Card", Palette.Cream, 940, 1560, 64).Filling().Catching();
        card.Ribbon("Title", Word.Of(TitleID), Palette.Pink, 600, -40);
        var close = card.CloseButton();
        var view = card.Grid("NailSkinView", 860, 1300, 2, new Vector2(ItemWidth, ItemHeight), 30).At(0, -60);
        var panel = new SkinPanel { nailSkinView = view, closeBtn = close };
        // The price list sets the number of items. A price without an entry at the same index in
        // Designs and NailArt.Pictures would throw while the panel is built.
        for (int i = 0; i < SkinData.NailSkinCoinNums.Length; i++)
            panel.nailSkinItemList.Add(Item(view, i));
        // Item leaves skinIndex unset, unlike the one in SkinBgTemplate, so these calls have to
        // follow the loop that fills nailSkinItemList.
        panel.SetIndexForSkins();
        panel.SetSkinPrice();
        return root.With(panel);
    }

    /// <summary>The free designs come with an ad; the dearer ones are bought with coins.</summary>
    private static SkinItem Item(RectNode view, int index)
    {
        var item = view.Plate("Nail" + index, Palette.Sand, ItemWidth, ItemHeight, 40).Tappable();
        // The position is the frame's centre: 20 + 230 / 2 = 135 puts its top edge 20 below the
        // item's. The picture shares that centre.
        item.Well("Frame", Palette.White, ItemWidth - 40, FrameHeight, 30).AtTop(0, 20 + FrameHeight / 2);
        item.Image("Picture", NailArt.Pictures[index], FrameHeight - 10, FrameHeight - 10).AtTop(0, 20 + FrameHeight / 2);
        item.Heading("Name", Word.Of(Designs[index].Id), 36, ItemWidth - 40).AtBottom(0, 118);
        // Bigger tags than the default, with the same gap of 5 below them: 44 - 78 / 2 here, 38 -
        // 66 / 2 there.
        SkinMarkers.Add(item, 44, 78);
        // A price above zero means coins, and zero means an ad. SkinMarkers shows the ad tag first
        // in both cases, so the item's unlock type has to carry the difference.
        var unlock = SkinData.NailSkinCoinNums[index] > 0 ? SkinUnlockType.CoinUnlock : SkinUnlockType.VideoUnlock;
        return item.Node.Add(new SkinItem { skinType = SkinType.NailSkin, unlockType = unlock });
    }
}
