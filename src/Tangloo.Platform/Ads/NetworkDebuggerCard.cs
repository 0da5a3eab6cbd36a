/*
 * Opens a sheet that lists the ad library's placements as text, one line each from their ToString.
 * The list is taken once at opening, so later loads and shows appear after the card is opened
 * again.
 */
using Tangloo.Kit;

namespace Tangloo.Platform;

/// <summary>The ad library's state, for testers: each placement, whether it is loaded, and who hears it.</summary>
public static class NetworkDebuggerCard
{
    public static void Open(AdLibrary library)
    {
        var sheet = TopLayer.Sheet("AdNetworkDebugger");
        var card = sheet.Body.Plate("Card", Palette.Cream, 900, 900, 64);
        card.Ribbon("Title", "Ad networks", Palette.Blue, 600);
        // An empty library still yields one line, so the card is not left blank.
        var lines = library.Placements.Select(placement => placement.ToString()).DefaultIfEmpty("No placement is set up yet.");
        card.Text("Placements", string.Join("\n", lines), 36, 800, 560).At(0, 0).Aligned(Alignment.TopLeft);
        card.Text("Network", $"House network \"{AdLibrary.Network}\": always filled", 34, 800).AtBottom(0, 90);
        var close = card.CloseButton();
        // Destroys the sheet's root, not just the card, so the backdrop goes too.
        close.Clicked.Add(() => sheet.Root.Destroy());
    }
}
