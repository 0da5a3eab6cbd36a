using Tangloo.Game.Shell;

namespace Tangloo.Content.Shell;

/// <summary>The host layer's own canvases: the toasts and the mask that blocks taps while a rewarded ad plays.</summary>
public static class HostTemplates
{
    /// <summary>Above every panel, and never in the way of a tap.</summary>
    public static Node TipPanel()
    {
        var canvas = Canvas.Create("MiniGameTipPanel", 900);
        canvas.CatchesPointer = false;
        var tip = canvas.Plate("TipPop", Palette.Ink.Lighter(0.1f), 820, 130, 65).At(0, 180);
        tip.Heading("Text", "", 44, 740, 100).At(0, 5);
        tip.Node.SetActive(false);
        canvas.Node.Add<TipPanel>();
        return canvas.Node;
    }

    public static Node RewardAdMask()
    {
        var canvas = Canvas.Create("RewardAdMask", 950);
        canvas.Veil("Veil", Palette.Dim.WithAlpha(0.25f));
        return canvas.Node;
    }
}
