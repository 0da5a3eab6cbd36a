/*
 * Builds the challenge list as a masked, scrolling column, together with one hidden tag that
 * serves as the pattern for its rows. The frame carries the scroll component, which is told of the
 * moving content, the viewport that cuts it off and the golden target in the middle. The panel
 * component on the root receives the tag, the target and the settings button directly as fields.
 * No rows are made here, so the column starts empty.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Challenge;

/// <summary>"ChallengeLevelUIPanel": a tall column of felt tags that glide into a golden frame, and a start button under it.</summary>
public static class ChallengeListTemplate
{
    private const float ListWidth = 900;
    private const float ListHeight = 1160;
    private const float ItemWidth = 680;
    private const float ItemHeight = 210;

    public static void Register() => UITemplates.Register("ChallengeLevelUIPanel", Build);

    public static RectNode Build()
    {
        var sheet = new Sheet("ChallengeLevelUIPanel", Palette.Sky);
        var body = sheet.Body;
        body.Ribbon("Title", Word.Of(ChallengeWords.MasterLevelsID), Palette.Purple, 720, 150);
        var settings = body.RoundButton("SettingBtn", Glyphs.Settings, Palette.Teal, 120).AtTopLeft(90, 90);
        body.RoundButton("BackButton", Glyphs.Back, Palette.Orange, 120).AtTopRight(90, 90);

        // Has no picture of its own; it gives the list its area and catches the pointer, so a drag
        // can begin between the tags too.
        var frame = body.Image("LevelList", null, ListWidth, ListHeight).Catching().At(0, 60);
        frame.Rays("Rays", 760, Palette.White.WithAlpha(0.5f));
        // Is 70 wider and 60 taller than a tag, so a centred tag shows 35 of gold at each side and
        // 30 above and below. It is added before the viewport, which keeps it behind the tags.
        var target = frame.Well("Target", Palette.Gold.WithAlpha(0.55f), ItemWidth + 70, ItemHeight + 60, 60);
        var viewport = frame.Group("Viewport").With(new Mask());
        // The pivot sits at the middle of the top edge, so the column keeps its top in place and
        // grows downwards as rows join.
        var content = viewport.Group("Content", ListWidth, ListHeight).Pivoted(0.5f, 1).AtTop(0, 0)
            .With(new VerticalLayout { Alignment = Alignment.Top });
        frame.Node.Add(new CustomScrollRect { content = content, viewport = viewport, targetTran = target.Node });

        var start = body.Plate("StartButton", Palette.Green, 600, 170, 56).Tappable();
        start.Area().AtBottom(0, 200);
        start.Icon("Icon", Glyphs.Play, 80).AtLeft(80, 5);
        start.Heading("LevelName", "", 64, 400).At(40, 5);

        sheet.Root.Add(new ChallengeLevelUIPanel
        {
            itemTemplate = Item(sheet.Root),
            _settingBtn = settings,
            targetRectTransform = target.RectNode,
            space = 48,
        });
        return sheet.Root;
    }

    /// <summary>One tag: a lit orange face with its number, or a grey one with a padlock and what opens it.</summary>
    private static RectNode Item(RectNode root)
    {
        var item = root.Image("RollItem", null, ItemWidth, ItemHeight).Tappable();
        var light = item.Plate("Light", Palette.Orange, ItemWidth, ItemHeight, 60);
        light.Icon("Crown", Icons.Crown, 110).AtLeft(100, 10);
        var gray = item.Plate("Gray", Palette.Grey, ItemWidth, ItemHeight, 60);
        gray.Icon("Lock", Icons.Lock, 100).AtLeft(100, 8);
        gray.Heading("Text", "", 50, ItemWidth - 260).At(50, 6);
        // Belongs to the tag and not to either face, and comes after both, so the same title can
        // lie over the orange one or the grey one.
        item.Area().Group("Title", ItemWidth - 260, 120).At(50, 8).Heading("Text", "", 90, ItemWidth - 260);
        var marks = item.Row("Difficulty", 200, 60, 6).AtBottomRight(120, 36);
        for (int i = 0; i < 3; i++)
            marks.Icon("Star" + i, Icons.Star, 52);
        var done = item.Plate("Complete", Palette.Green, 96, 96, 48).AtRight(70, 30);
        done.Icon("Check", Glyphs.Check, 60).At(0, 4);
        item.Node.Add<RollItemUI>();
        return item.Area().Hidden();
    }
}
