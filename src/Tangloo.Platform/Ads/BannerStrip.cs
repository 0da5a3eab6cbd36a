using Tangloo.Kit;

namespace Tangloo.Platform;

/// <summary>The house banner: a soft strip along the bottom edge. Panels keep their buttons above it.</summary>
public sealed class BannerStrip : Component
{
    public static BannerStrip Open()
    {
        var strip = TopLayer.Root.Plate("Banner", Palette.Lilac, Screen.Width, AdLibrary.BannerHeight, 0).AtBottom(0, AdLibrary.BannerHeight / 2);
        strip.Catching();
        strip.Icon("Icon", Icons.YarnBall, 100).AtLeft(90);
        strip.Heading("Text", "Tangloo: a new toy to unravel every day", 44, 820).AtLeft(170 + 410);
        return strip.Node.Add<BannerStrip>();
    }
}
