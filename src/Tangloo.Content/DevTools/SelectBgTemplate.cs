/*
 * Build makes the popup, its scrolling row and the toggle group, then fills the panel's bgSprites
 * with the skins that load. The row gets no thumbnails here. Thumb only makes the "TogglePrefab"
 * node in the viewport, with an empty picture and a hidden tick.
 */
using Tangloo.Game.DevTools;

namespace Tangloo.Content.DevTools;

/// <summary>"UIPrefab/SelectBgUIPanel": the background skins in a scrolling row, tap one to show it.</summary>
public static class SelectBgTemplate
{
    private const int Skins = 10;
    private const float Width = 960;
    private const float Height = 700;
    private const float ThumbWidth = 230;
    private const float ThumbHeight = 410;

    public static Node Build()
    {
        var sheet = new Popup("SelectBgUIPanel", "替换背景", Width, Height);
        sheet.Body.CloseButton("CloseButton");
        var row = sheet.Body.ScrollRow("Scroll View", Width - 80, ThumbHeight + 40, 18).At(0, -30);
        Thumb(row.Viewport!);
        sheet.Root.Add(new ToggleGroup { AllowsNone = true });
        var panel = sheet.Root.Add(new SelectBgUIPanel());
        for (int i = 0; i < Skins; i++)
        {
            // Tries bg_0 to bg_9 and skips any that does not load, so the list closes up: without
            // bg_3, bg_4 would stand at index 3.
            if (Assets.Load<Sprite>($"Assets/_AddressableAsset/Resources_moved/Texture/BGSkin/bg_{i}.png") is { } skin)
                panel.bgSprites.Add(skin);
        }

        return sheet.Root;
    }

    private static void Thumb(Node viewport)
    {
        var frame = viewport.Area().Plate("TogglePrefab", Palette.White, ThumbWidth, ThumbHeight, 24).Catching();
        frame.Image("Picture", null, ThumbWidth - 24, ThumbHeight - 24);
        var toggle = frame.Node.Add<Toggle>();
        toggle.Mark = frame.Icon("On", Glyphs.Check, 80).Tinted(Palette.Green).AtBottom(0, 30).Hidden().Node;
    }
}
