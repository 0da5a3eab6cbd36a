using Tangloo.Game.Shell;

namespace Tangloo.Content.Shell;

/// <summary>
/// The loading screen: the game's title over a pastel ground, and a yarn bar along which a little sewing machine
/// stitches. It covers the whole screen and swallows every tap.
/// </summary>
public static class LoadingScreen
{
    private const float BarWidth = 760;
    private const float BarY = 330;

    /// <summary>A root canvas of its own, above everything; a scene without a game manager wants it shown from the start.</summary>
    public static Node Build(bool isActive)
    {
        var canvas = Canvas.Create("LoadingCanvas", 800);
        var screen = canvas.Group("LoadingBarUI");
        screen.Add(new Image { Sprite = Assets.Load<Sprite>(BackgroundAddress(7)), Color = Color.White, CatchesPointer = true });
        Title(screen);
        Bar(screen);
        Tips(screen);
        screen.Add<LoadingBarUI>();
        screen.SetActive(isActive);
        return canvas.Node;
    }

    private static string BackgroundAddress(int index) => $"Assets/_AddressableAsset/Resources_moved/Texture/BGSkin/bg_{index}.png";

    private static void Title(RectNode screen)
    {
        screen.Icon("TitleYarn", ShellArt.TitleYarn, 420).At(0, 430).Bobbing(14, 2.6f);
        var title = screen.Heading("Title", "Tangloo", 190, 1000).At(0, 120);
        (title.OutlineColor, title.OutlineWidth, title.Color) = (Palette.Purple.Shaded(0.35f), 22, Palette.Cream);
        title.ShadowColor = Palette.Ink.WithAlpha(0.35f);
        title.ShadowOffset = new Vector2(0, -10);
        screen.Text("Subtitle", ShellWordIds.LoadingSubtitleID, 50, 900).At(0, -40).Tinted(Palette.Purple.Shaded(0.3f));
    }

    private static void Bar(RectNode screen)
    {
        var track = screen.ProgressBar("Bar", Palette.Pink, BarWidth, 56).AtBottom(0, BarY);
        track.BarFill().Named("ProgressImg").FillAmount = 0;
        track.Group("startTran", 0, 0).AtLeft(0, 24);
        track.Group("endTran", 0, 0).AtRight(0, 24);

        // Its needle, not its middle, follows the front of the yarn, and its foot stands on the bar.
        track.Icon("SewingMachine", ShellArt.SewingMachine, 150).Pivoted(0.59f, 0.1f).AtLeft(0, 24);
        var label = screen.Heading("ProgressText", "0.0%", 54, 400).AtBottom(0, BarY - 90);
        label.OutlineColor = Palette.Purple.Shaded(0.3f);
    }

    private static void Tips(RectNode screen)
    {
        var tips = screen.Plate("Tips", Palette.Cream, 820, 150, 40).AtBottom(0, 90);
        tips.Text("Text", ShellWordIds.LoadingTipID, 40, 740).At(0, 5);
    }
}
