/*
 * Builds the settings panel: a card with three switches, a backgrounds button, a row of exit
 * buttons and a hidden developer corner. Build lays out the body first, then adds SettingUIPanel
 * to the root and gives it the test panel and the code field. The switches hang from the top of
 * the card and the exit buttons from its foot, so a change of height moves them apart.
 */
using Tangloo.Content.Shell;
using Tangloo.Game.Meta;

namespace Tangloo.Content.Meta;

/// <summary>"SettingUIPanel": three switches and the backgrounds on a card, which grows at its foot for the caller's buttons.</summary>
public static class SettingsTemplate
{
    private const float Width = 940;
    private const float Height = 860;
    private const float RowWidth = 720;
    /// <summary>
    /// Given to the panel as buttonRowHeight. The backgrounds button ends at 770 + 75 = 845 of the
    /// card's 860, so the exit buttons have no room until the card grows: at 860 + 200 = 1060 their
    /// row starts at 865.
    /// </summary>
    private const float ButtonRow = 200;

    public static void Register() => UITemplates.Register("SettingUIPanel", Build);

    public static RectNode Build()
    {
        var sheet = new Popup("SettingUIPanel", Word.Of(MetaWords.SettingID), Width, Height);
        var body = sheet.Body;
        body.CloseButton();

        // Held from the top, so that they stay put when the card grows for the buttons.
        var toggles = body.Column("ToggleGroup", RowWidth, 520, 26).AtTop(0, 355);
        ToggleRow(toggles, "MusicBtn", Glyphs.Music, Word.Of(MetaWords.MusicID), Palette.Pink);
        ToggleRow(toggles, "SoundBtn", Glyphs.Sound, Word.Of(MetaWords.SoundID), Palette.Blue);
        ToggleRow(toggles, "VibrateBtn", Glyphs.Vibration, Word.Of(MetaWords.VibrateID), Palette.Teal);
        body.Button("BgButton", Word.Of(MetaWords.BackgroundID), Palette.Purple, 560, 150, Icons.Paints).AtTop(0, 770);

        // The row is 880 wide and fits two buttons, 2 × 420 + 30 = 870. Retry starts hidden, and
        // showing it beside the other two would need 1320.
        var buttons = body.Row("BtnGroup", Width - 60, 170, 30).AtBottom(0, 110);
        buttons.Button("BackBtn", Word.Of(MetaWords.BackHomeID), Palette.Orange, 420, 160, Glyphs.Home);
        buttons.Button("ResumeBtn", Word.Of(MetaWords.ResumeID), Palette.Green, 420, 160, Glyphs.Play);
        buttons.Button("RetryBtn", Word.Of(MetaWords.RetryID), Palette.Blue, 420, 160, Glyphs.Retry).Hidden();

        DeveloperCorner(body);
        var panel = sheet.Root.Add(new SettingUIPanel { buttonRowHeight = ButtonRow });
        panel.testPanel = DevTools.GmMenuTemplate.Build(body, Width, Height).Hidden();
        // Finds the field by name, so DeveloperCorner must have run on this body first and the
        // name must match the one used there.
        panel.testInput = body.Find("TestInput")!.Get<InputField>();
        return sheet.Root;
    }

    /// <summary>
    /// Both switch faces share one spot, with "Open" shown and "Close" hidden, so a new row reads
    /// as on until its state is set.
    /// </summary>
    internal static void ToggleRow(RectNode list, string name, Sprite icon, Caption word, Color color)
    {
        var row = list.Plate(name, Palette.Sand, RowWidth, 150, 40).Tappable();
        row.Plate("Badge", color, 104, 114, 52).AtLeft(78, 4).Icon("Icon", icon, 62).At(0, 5);
        row.Text("Text", word, 54, 330).Aligned(Alignment.Left).AtLeft(320, 4);
        row.SwitchFace("Open", isOn: true).AtRight(120, 4);
        row.SwitchFace("Close", isOn: false).AtRight(120, 4).Hidden();
    }

    /// <summary>A spot that looks like nothing, and the code field that a long hold on it opens.</summary>
    internal static void DeveloperCorner(RectNode body)
    {
        body.Image("TestBtn", null, 140, 140).Catching().AtBottomLeft(0, 0).With(new PointerTrigger());
        var field = body.Field("TestInput", Word.Of(MetaWords.CodeID), 420, 100).AtBottom(-90, 250);
        field.Kind = InputKind.WholeNumber;
        field.CharacterLimit = 4;
        field.RoundButton("CheckBtn", Glyphs.Check, Palette.Green, 100).AtRight(-70, 0);
        // Hiding the field's node also hides the check button, which is its child.
        field.Node.SetActive(false);
    }
}
