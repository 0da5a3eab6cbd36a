/*
 * Builds the menu scene from three root nodes: a startup node that carries GlobalInitialized, the
 * backdrop with skin 5, and the menu canvas, created with 100 where the backdrop has -100. One
 * TemplateMainDemo on the canvas node joins the parts. It holds the game buttons and the settings
 * panel, and its handler answers the settings button.
 */
using Tangloo.Content.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Template;

/// <summary>The scene "TemplateMain": the template menu with its games, and the settings popup over it.</summary>
public static class TemplateMainScene
{
    private const float CardWidth = 860;

    public static IEnumerable<Node> Build() => [Startup(), TemplateBackdrop.Build(5), Menu()];

    /// <summary>Outlives the menu, so the host layer is set up once however often the menu comes back.</summary>
    private static Node Startup()
    {
        var node = new Node("GlobalInitialized");
        node.Add(new GlobalInitialized());
        return node;
    }

    private static Node Menu()
    {
        var canvas = Canvas.Create("Canvas", 100);
        var card = canvas.Plate("Menu", Palette.Cream, CardWidth, 1000, 64).Catching().At(0, -20);
        card.Ribbon("Title", Word.Of(TemplateWords.TitleID), Palette.Purple, 640);
        card.Icon("Yarn", Icons.YarnBall, 150).AtTop(0, 230);
        // Three buttons of 150 take 450 of the 560 height, leaving 110 for gaps; a fourth would
        // already need 600.
        var list = card.Column("ButtonList", 700, 560, 36).AtBottom(0, 330);
        Button[] games =
        [
            list.Button("CubeBtn", Word.Of(TemplateWords.CubeID), Palette.Teal, 640, 150, Glyphs.Play),
            list.Button("GameBtn2", Word.Of(TemplateWords.SoonID), Palette.Grey, 640, 150, Icons.Lock),
            list.Button("GameBtn3", Word.Of(TemplateWords.SoonID), Palette.Grey, 640, 150, Icons.Lock),
        ];

        var settings = canvas.RoundButton("SettingBtn", Glyphs.Settings, Palette.Orange, 140).AtTopRight(100, 100);
        var demo = canvas.Node.Add(new TemplateMainDemo { buttonList = [.. games] });
        demo.settingsPanel = TemplateSettingsPanel.Build(canvas.RectNode);
        // Attached once settingsPanel is set, so a click cannot reach the handler before the panel
        // is there.
        settings.Clicked.Add(demo.OnSettingBtnClk);
        return canvas.Node;
    }
}
