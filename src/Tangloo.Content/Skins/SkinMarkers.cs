using Tangloo.Content.Meta;

namespace Tangloo.Content.Skins;

/// <summary>The state tags at the foot of a skin item: free with an ad, a price, a task, in use, or ready to use.</summary>
public static class SkinMarkers
{
    public const string InUseID = "SkinBg_InUseID";
    public const string UseID = "SkinBg_UseID";
    public const string FreeID = "SkinBg_FreeID";

    private const float Width = 190;
    /// <summary>The tags sit this far above the item's foot, and are this high.</summary>
    public static void Add(SceneObject item, float up = 38, float height = 66)
    {
        item.Plate("VideoUnlock", Palette.Orange, Width, height, 30).AtBottom(0, up).Icon("Icon", Icons.Video, 44).AtLeft(36, 3)
            .Heading("Text", Word.Of(FreeID), 32, 110).At(80, 0);
        var price = item.Plate("CoinUnlock", Palette.Green, Width, height, 30).AtBottom(0, up).Hidden();
        price.Icon("Icon", Icons.Coin, 48).AtLeft(34, 3);
        price.Heading("CoinNum", "", 34, 110).At(22, 2);
        item.Plate("TaskUnlock", Palette.Blue, Width, height, 30).AtBottom(0, up).Hidden().Heading("CoinNum", "", 32, 160);
        item.Plate("InUse", Palette.Green, Width, height, 30).AtBottom(0, up).Hidden().Heading("Text", Word.Of(InUseID), 32, 170);
        item.Plate("ToUse", Palette.Teal, Width, height, 30).AtBottom(0, up).Hidden().Heading("Text", Word.Of(UseID), 32, 170);
    }
}
