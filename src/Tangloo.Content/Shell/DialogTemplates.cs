/*
 * Builds two message panels from a sheet, a card, a message and a cancel and confirm pair.
 * Captions that depend on the message start empty, while the buttons take word ids. Each method
 * ends by adding the panel component to the sheet's root and returning that root.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Content.Shell;

/// <summary>The message dialog and the small message box.</summary>
public static class DialogTemplates
{
    public static Node Dialog()
    {
        var sheet = new Sheet("DialogUIPanel");
        var body = sheet.Body;
        body.Plate("Card", Palette.Cream, 880, 900, 64).At(0, 20).Catching();
        // The card's top edge is at 20 + 450 = 470, so the ribbon, centred there, straddles it.
        body.Image("TitleBar", Plates.Ribbon(Palette.Purple, 700), 700, 150).At(0, 470);
        body.Heading("TitleText", "", 62, 520).At(0, 481);
        // Has no sprite yet, so it starts hidden rather than as a blank picture.
        body.Icon("Icon", null, 150).At(0, 310).Hidden();
        var context = body.Group("Context", 740, 300).At(0, 140);
        context.Text("MessageText", "", 48, 740, 300).LineSpacing = 1.15f;
        var buttons = body.Row("Buttons", 800, 170, 40).At(0, -300);
        buttons.Button("CancelButton", ShellWordIds.CancelID, Palette.Orange, 340, 150);
        buttons.Button("ConfirmButton", ShellWordIds.ConfirmID, Palette.Green, 340, 150);
        body.RoundButton("CloseButton", Glyphs.Close, Palette.Red, 120).At(400, 430);
        sheet.Root.Add<DialogUIPanel>();
        return sheet.Root;
    }

    /// <summary>
    /// Smaller than the dialog, with no title, icon or close button; its two buttons and gap take
    /// 680 of the row's 760.
    /// </summary>
    public static Node DialogueBox()
    {
        var sheet = new Sheet("DialogueBoxUIPanel");
        var body = sheet.Body;
        body.Plate("Card", Palette.Cream, 820, 560, 56).Catching();
        var context = body.Group("Context", 700, 240).At(0, 90);
        context.Text("MessageText", "", 46, 700, 240);
        var buttons = body.Row("Buttons", 760, 160, 40).At(0, -170);
        buttons.Button("CancelButton", ShellWordIds.CancelID, Palette.Orange, 320, 140);
        buttons.Button("ConfirmButton", ShellWordIds.ConfirmID, Palette.Green, 320, 140);
        sheet.Root.Add<DialogueBoxUIPanel>();
        return sheet.Root;
    }
}
