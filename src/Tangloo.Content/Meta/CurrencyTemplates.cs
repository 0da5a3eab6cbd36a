/*
 * Builds the banners that show how much of each currency the player has. Register ties three names
 * to builders; the coin banner has its own, while the two card banners share CardBanner, which
 * differs by component type, names and icon. Both paths start from Pill for the common look, then
 * attach the component last, when the children are in place.
 */
using Tangloo.Content.Shell;
using Tangloo.Game.Meta;

namespace Tangloo.Content.Meta;

/// <summary>The coin, room-card and voucher banners, each a felt pill with its icon on the left.</summary>
public static class CurrencyTemplates
{
    private const float Width = 300;
    private const float Height = 104;

    public static void Register()
    {
        UITemplates.Register("CoinBanner", CoinBanner);
        UITemplates.Register("RoomCardBanner", () => CardBanner<GlobalRoomCardSystem>("RoomCardBanner", "RoomCardNum", Icons.RoomCard));
        UITemplates.Register("SuperCardBanner", () => CardBanner<GlobalSuperCardSystem>("SuperCardBanner", "SuperCardNum", Icons.SuperCard));
    }

    /// <summary>Placed at the top right of the screen by whoever lays out the main scene's interface.</summary>
    public static RectNode CoinBanner()
    {
        var banner = Pill("CoinBanner", Icons.Coin, "coin_icon", "CoinNum");
        // Kept hidden in the banner as a pattern: a coin picture with an empty text below it.
        var coin = banner.Group("CoinPrefab", 96, 96).Hidden();
        coin.Icon("Icon", Icons.Coin, 96);
        coin.Heading("Text", "", 44, 200).At(0, -70);
        banner.With(new GlobalCoinSystem());
        return banner;
    }

    private static RectNode CardBanner<T>(string name, string countName, Sprite icon) where T : Component, new()
    {
        var banner = Pill(name, icon, "Icon", countName);
        banner.Heading("TextEffectPrefab", "", 52, 200).AtBottom(0, Height / 2).Tinted(Palette.Gold);
        banner.With(new T());
        return banner;
    }

    /// <summary>
    /// The ground is 260 wide and shifted right by 20, so it ends flush with the banner's right
    /// edge at 150 and leaves the left to the icon. The count gets 300 - 104 - 30 = 166 units.
    /// </summary>
    private static RectNode Pill(string name, Sprite icon, string iconName, string countName)
    {
        var banner = new RectNode(name).Sized(Width, Height).With(new CanvasGroup());
        banner.Well("Ground", Palette.Ink.WithAlpha(0.55f), Width - 40, Height - 24, 40).At(20, 0);
        banner.Icon(iconName, icon, Height + 10).AtLeft(Height / 2 - 6);
        banner.Heading(countName, "0", 50, Width - Height - 30).At(Height / 2 - 4, 2);
        return banner;
    }
}
