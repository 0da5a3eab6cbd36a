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
        var tip = canvas.Plate("TipPop", Palette.Ink.Lighter(0.1f), 920, 130, 65).At(0, 180);

        // One line, smaller if it must: a toast is read at a glance.
        tip.Heading("Text", "", 44, 840, 90).At(0, 5).Wraps = false;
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

    /// <summary>The host's side-bar offer, as the side-bar button shows it; only hosts with a side bar ever open it.</summary>
    public static Node SlideBarPanel() => SideBarOffer<SlideBarPanel>(sheet => sheet.Root);

    /// <summary>The same offer as a panel of its own, which the lobby opens by name; a panel keeps its content in "BasePanel".</summary>
    public static Node SlideBarUIPanel() => SideBarOffer<SlideBarUIPanel>(sheet => sheet.Body);

    private static RectNode SideBarOffer<T>(Func<Sheet, RectNode> holder) where T : Component, new()
    {
        var sheet = new Sheet("SlideBarUIPanel");
        var popUp = holder(sheet).Plate("PopUp", Palette.Cream, 820, 560, 56).Catching();
        popUp.Text("Text", ShellWordIds.SlideBarID, 46, 700, 200).At(0, 80);
        popUp.Button("EnterSliderBarBtn", ShellWordIds.SlideBarGoID, Palette.Green, 420, 150).At(0, -150);
        popUp.CloseButton("CloseBtn");
        sheet.Root.Add<T>();
        return sheet.Root;
    }
}
