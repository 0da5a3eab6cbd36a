/*
 * Builds the settings popup under a given parent and returns its SettingPanel, with the popup
 * hidden. Parts are tied together by node name: SettingsTemplate adds the switches and the
 * developer's controls, then this code looks them up to place them or to fill the panel's fields.
 * The test panel is a second card, hidden on its own and handed to the same SettingPanel.
 */
using Tangloo.Content.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Template;

/// <summary>
/// The template's settings popup: the card "BG" holds the three switches, the caller's buttons, the hidden spot, the
/// code field and the test panel.
/// </summary>
public static class TemplateSettingsPanel
{
    private const float Width = 860;
    private const float Height = 1160;

    public static SettingPanel Build(RectNode parent)
    {
        var root = parent.Group("SettingPanel");
        root.Veil("Shade", Palette.Dim).Catching();
        var card = root.Plate("BG", Palette.Cream, Width, Height, 64).Catching().At(0, 100);
        card.Ribbon("Title", Word.Of(MetaWords.SettingID), Palette.Purple, 640);
        card.CloseButton();

        var body = card.Area();
        SettingsTemplate.ToggleRow(body, "MusicBtn", Glyphs.Music, Word.Of(MetaWords.MusicID), Palette.Pink);
        SettingsTemplate.ToggleRow(body, "SoundBtn", Glyphs.Sound, Word.Of(MetaWords.SoundID), Palette.Blue);
        SettingsTemplate.ToggleRow(body, "VibrateBtn", Glyphs.Vibration, Word.Of(MetaWords.VibrateID), Palette.Teal);
        // The names must match the rows just added, since each is looked up to be placed; steps of
        // 160 space the switches evenly.
        foreach (var (name, y) in (ReadOnlySpan<(string, float)>)[("MusicBtn", 300), ("SoundBtn", 140), ("VibrateBtn", -20)])
            body.Child(name).Area().At(0, y);

        // At 350 wide and centred on -185 and 185, this pair leaves a gap of 20 in the middle.
        body.Button("ResumeBtn", Word.Of(MetaWords.ResumeID), Palette.Green, 350, 140, Glyphs.Play).At(-185, -200);
        body.Button("BackBtn", Word.Of(MetaWords.BackHomeID), Palette.Orange, 350, 140, Glyphs.Home).At(185, -200);
        body.Button("RetryBtn", Word.Of(MetaWords.RetryID), Palette.Blue, 350, 140, Glyphs.Retry).At(0, -360);
        // Has to run before TestInput is looked up in the body, here to place it and later as an
        // input field.
        SettingsTemplate.DeveloperCorner(body);
        body.Child("TestInput").Area().AtBottom(-60, 85);

        var testPanel = TestPanel(card, out var noAdTip);
        var panel = root.Add(new SettingPanel
        {
            testInput = body.Require<InputField>("TestInput"),
            testPanel = testPanel,
            noAdTip = noAdTip,
            levelInput = testPanel.Require<InputField>("LevelInput"),
        });
        root.Hidden();
        return panel;
    }

    /// <summary>The developer's buttons, hanging under the card once unlocked; its go button does nothing yet.</summary>
    private static Node TestPanel(Image card, out Label noAdTip)
    {
        // Half the card's height is 580, so the centre lies at -770; half of 340 above that puts
        // the top edge at -600, 20 below the card.
        var panel = card.Plate("TestPanel", Palette.White, Width - 40, 340, 40).Catching().At(0, -Height / 2 - 190);
        panel.Text("Title", "测试面板", 40, 400).AtTop(0, 40);
        panel.Button("Btn0", "清理本地数据", Palette.Red, 360, 116).At(-195, 28);
        noAdTip = panel.Button("Btn1", "", Palette.Blue, 360, 116).At(195, 28).TextLabel();
        var level = panel.Field("LevelInput", "关卡", 360, 100).At(-195, -100);
        level.Kind = InputKind.WholeNumber;
        panel.Button("GoBtn", "Go", Palette.Green, 360, 116).At(195, -100);
        return panel.Hidden().Node;
    }
}
