namespace Tangloo.Content.Template;

/// <summary>One of the background skins behind a template scene, under everything and catching nothing.</summary>
public static class TemplateBackdrop
{
    public static Node Build(int skin)
    {
        var canvas = Canvas.Create("BackgroundCanvas", -100);
        canvas.CatchesPointer = false;
        var address = $"Assets/_AddressableAsset/Resources_moved/Texture/BGSkin/bg_{skin}.png";
        canvas.Image("Background", Assets.Load<Sprite>(address), 1080, 1920).Filling();
        return canvas.Node;
    }
}
