/*
 * Builds a scene in which host functions can be tried by hand: a backdrop, and a canvas with a
 * titled card that carries a DovranMiniGameDemo component. The card supplies an empty button
 * column and one hidden button with a blank label.
 */
using Tangloo.Content.Meta;
using Tangloo.Game.DovranMiniGame;

namespace Tangloo.Content.Template;

/// <summary>The scene "DovranMiniGameDemo": a card whose buttons try the host layer's ads and shares by hand.</summary>
public static class DovranMiniGameScene
{
    public const string Name = "DovranMiniGameDemo";

    private const float ButtonWidth = 600;

    public static IEnumerable<Node> Build() => [TemplateBackdrop.Build(9), Demo()];

    private static Node Demo()
    {
        var canvas = Canvas.Create("Canvas", 100);
        var card = canvas.Plate("DovranMiniGameDemo", Palette.Cream, 800, 1500, 64).Catching().At(0, -40);
        card.Ribbon("Title", Word.Of(TemplateWords.HostDemoID), Palette.Blue, 640);
        card.Column("ButtonsContent", 700, 1240, 26).AtBottom(0, 650);
        var template = card.Button("Button", "", Palette.Green, ButtonWidth, 130).Hidden();
        template.TextLabel().FontSize = 46;
        // Added after the column and the button, so both already exist under the card when the
        // component joins it.
        card.Node.Add(new DovranMiniGameDemo());
        return canvas.Node;
    }
}
