/*
 * Registers and builds the player feedback form, along with a small scene that has a button for
 * it. Register ties Build to the panel path that FeedbackUploadManager names and ties Scene to
 * "Feedback". Build lays out a prompt, one checkbox per topic, a text field and a submit button,
 * then returns the form switched off.
 */
using Tangloo.Game.Online.Feedback;

namespace Tangloo.Content.Rank;

/// <summary>The feedback form "Prefab/UI/UI_FeedbackPanel", and the scene "Feedback" whose button opens it.</summary>
public static class FeedbackTemplate
{
    private const float Width = 900;
    private const float Height = 1240;

    private static readonly string[] Topics = ["关卡太难", "发现问题", "玩法建议", "画面与声音"];

    public static void Register()
    {
        Assets.Register(FeedbackUploadManager.PanelPath, Build);
        Scenes.Register("Feedback", Scene);
    }

    public static Node Build()
    {
        var sheet = new Popup("UI_FeedbackPanel", "意见反馈", Width, Height, Palette.Teal);
        var body = sheet.Body;
        var close = body.CloseButton();
        body.Text("Prompt", "告诉我们你的想法吧", 44, 760).AtTop(0, 150);
        // Two columns of 370 with a gap of 20 fill the width of 760 exactly. The four topics make
        // two rows, 240 tall in all, so a fifth would overflow the height of 260.
        var toggles = body.Grid("Toggles", 760, 260, 2, new Vector2(370, 110), 20).AtTop(0, 330);
        foreach (var topic in Topics)
        {
            // The topic is both the node's name and its visible label, so rewording a topic also
            // renames its node.
            var row = toggles.Plate(topic, Palette.Sand, 370, 110, 36);
            row.CheckBox("Check", 72).AtLeft(60);
            row.Text("Label", topic, 40, 250).Aligned(Alignment.Left).AtLeft(235);
        }

        body.Field("InputField", "写下你的反馈…", 760, 380).AtTop(0, 700);
        var submit = body.Button("SubmitBtn", "提交", Palette.Green, 420, 150).AtBottom(0, 125);
        sheet.Root.Add(new UI_FeedbackPanel { submitBtn = submit, closeBtn = close });
        // The form is returned inactive, so whoever creates it must activate it before it can be
        // seen.
        sheet.Root.SetActive(false);
        return sheet.Root;
    }

    private static IEnumerable<Node> Scene()
    {
        var canvas = Canvas.Create("Canvas", 100);
        canvas.Plate("Card", Palette.Cream, 700, 420, 64).At(0, 120).Text("Hint", "有话想对我们说？", 50, 600).At(0, 60);
        var open = canvas.Button("FeedbackBtn", "意见反馈", Palette.Teal, 460, 160).At(0, 40);
        canvas.Node.Add(new FeedBackDemo { button = open, canvas = canvas.Node });
        canvas.Node.Add(new SceneHost());
        return [canvas.Node];
    }
}
