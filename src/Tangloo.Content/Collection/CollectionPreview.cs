/*
 * Registers a scene made of a camera and one canvas. Interface fills the canvas with clones of
 * registered templates, the goods target and a column of buttons built from Panels, and then adds
 * the components that manage them. The templates are fetched when the scene is built, so they have
 * to be registered before it is opened.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Content.Collection;

/// <summary>
/// The scene "Collections": the banners, the goods target and one button for each panel of a win, to look at them and
/// try them without playing a level.
/// </summary>
public static class CollectionPreview
{
    /// <summary>
    /// Each name is both the label of a button and, after "Open", its node name, so renaming an
    /// entry changes both.
    /// </summary>
    public static readonly string[] Panels = ["Settings", "WonGoods", "Knit", "ArtCard", "FlyIn", "Vouchers", "NotEnough", "Nails"];

    public static void Register() => Scenes.Register("Collections", () => [View(), Interface()]);

    private static Node View()
    {
        var view = new Node("Camera");
        view.Add(new Camera { IsMain = true, ClearColor = Palette.Sky });
        return view;
    }

    private static RectNode Interface()
    {
        var canvas = Canvas.Create("UIRoot", 10);
        canvas.Image("Ground", Assets.Load<Sprite>("Assets/_AddressableAsset/Resources_moved/Texture/BGSkin/bg_2.png"), 1080, 1920).Filling();
        canvas.Node.Add(new UIAssetsManager());
        Template("CoinBanner", canvas).AtTopRight(180, 90);
        Template("RoomCardBanner", canvas).AtTopLeft(180, 90);
        canvas.CollectTarget().Area().AtTopLeft(160, 320);

        var buttons = canvas.Column("Buttons", 600, 1100, 20).At(0, -300);
        foreach (var name in Panels)
            buttons.Button("Open" + name, name, Palette.Blue, 560, 124);

        canvas.Group("ShowLayer");
        Template("CollectEffectUIPanel", canvas);
        // The managers come after the banners, buttons and layers, so these are already in the
        // canvas when they are added.
        canvas.Node.Add(new UIManager());
        canvas.Node.Add(new PreviewButtons());
        return canvas.RectNode;
    }

    /// <summary>
    /// Clones the template under the canvas and leaves the registered one untouched; the cast fails
    /// if its root is not a RectNode.
    /// </summary>
    private static RectNode Template(string name, Canvas canvas) =>
        (RectNode)Assets.Require<Node>(UIAssetsManager.AddressOf(name)).Clone(canvas.Node);
}
