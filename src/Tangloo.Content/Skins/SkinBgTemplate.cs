/*
 * Registers the background picker and builds its panel tree. Build makes the sheet, card and grid,
 * fills the grid through Item, and gives the grid, the close button and the item list to
 * SkinBgUIPanel. The item's index ties the parts together: it names the node, picks the picture
 * and becomes skinIndex.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Content.Translations;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Skins;

/// <summary>"SkinBgUIPanel": the ten backgrounds as framed thumbnails; each is won with an ad and picked with a tap.</summary>
public static class SkinBgTemplate
{
    /// <summary>
    /// Pictures bg_0 to bg_9 are loaded by this count. At three a row, ten items fill four rows, 4
    /// * 290 + 3 * 26 = 1238 high in a view of 1250; a thirteenth item would need a fifth row.
    /// </summary>
    private const int Count = 10;
    private const float ItemWidth = 230;
    private const float ItemHeight = 290;

    public static void Register()
    {
        // The in-use, use and free words belong to SkinMarkers, so the tags on the nail panel show
        // them too.
        Words.Add([("SkinBg_TitleID", "Backgrounds", "背景"), (SkinMarkers.InUseID, "In use", "使用中"), (SkinMarkers.UseID, "Use", "使用"),
            (SkinMarkers.FreeID, "Free", "免费"), ("TIPS_CoinNoEnoughID", "Not enough coins", "金币不足")]);
        UITemplates.Register("SkinBgUIPanel", Build);
    }

    public static RectNode Build()
    {
        var sheet = new Sheet("SkinBgUIPanel");
        sheet.Ground.Node.Name = "Dim";
        var card = sheet.Root.Group("BG", 940, 1560).At(0, 40);
        card.Plate("Card", Palette.Cream, 940, 1560, 64).Filling().Catching();
        card.Ribbon("Title", Word.Of("SkinBg_TitleID"), Palette.Purple, 640);
        var close = card.CloseButton();
        var view = card.Grid("BGSkinView", 820, 1250, 3, new Vector2(ItemWidth, ItemHeight), 26).At(0, -80);
        var panel = new SkinBgUIPanel { bgSkinView = view, closeBtn = close };
        for (int i = 0; i < Count; i++)
            panel.BGSkinItemList.Add(Item(view, i));
        sheet.Root.Add(panel);
        return sheet.Root;
    }

    private static SkinItem Item(RectNode view, int index)
    {
        var item = view.Plate("Skin" + index, Palette.Sand, ItemWidth, ItemHeight, 36).Tappable();
        var picture = Assets.Load<Sprite>($"Assets/_AddressableAsset/Resources_moved/Texture/BGSkin/bg_{index}.png");
        // Frame and picture share a centre 120 below the top. The picture is 16 smaller each way,
        // 184 against 200, which leaves a rim of 8 all round.
        item.Well("Frame", Palette.Wood, ItemWidth - 30, ItemHeight - 90, 24).AtTop(0, 120);
        item.Image("Picture", picture, ItemWidth - 46, ItemHeight - 106).AtTop(0, 120);
        // Of the tags added here only VideoUnlock starts visible, which agrees with the unlock
        // type set below.
        SkinMarkers.Add(item);
        return item.Node.Add(new SkinItem { skinType = SkinType.BGSkin, unlockType = SkinUnlockType.VideoUnlock, skinIndex = index });
    }
}
