/*
 * Builds the two win screens in code as trees of named nodes and gives their builders to the
 * template registry under the panels' names. Each builder fills a sheet's body with pictures,
 * words and buttons, lays the hidden bursts over it, then adds the panel component to the root.
 * The component comes last, so the whole tree already stands when it joins. Nodes are known by the
 * strings given here, so a name must change together with whatever looks it up.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Game.Meta;

namespace Tangloo.Content.Challenge;

/// <summary>"ChallengePassUIPanel" and "ClearanceCelebrationUIPanel", each with fireworks and confetti thrown over it.</summary>
public static class CelebrationTemplates
{
    private static readonly Color[] Confetti = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Pink];
    private static readonly Color[] Sparks = [Palette.Gold, Palette.White, Palette.Pink, Palette.Sky];

    /// <summary>
    /// Hands over the methods themselves, so registering builds no nodes.
    /// </summary>
    public static void Register()
    {
        UITemplates.Register("ChallengePassUIPanel", BuildPass);
        UITemplates.Register("ClearanceCelebrationUIPanel", BuildClearance);
    }

    public static RectNode BuildPass()
    {
        var sheet = new Sheet("ChallengePassUIPanel");
        var body = sheet.Body;
        var content = body.Group("Context", 900, 900).At(0, 160);
        content.Rays("Rays", 900).At(0, 60);
        content.Ribbon("Title", Word.Of(ChallengeWords.WonID), Palette.Orange, 720, 40);
        content.Icon("Crown", Icons.Crown, 300).At(0, 120).Bobbing(12, 2.2f);
        var reward = content.Well("RewardItem", Palette.Cream, 420, 200, 50).At(0, -220);
        var icon = reward.Icon("Icon", Icons.RoomCard, 150).At(-70, 0);
        // The count is a child of the icon, so 150 is measured from there: -70 + 150 puts it 80 to
        // the right of the well's centre.
        icon.Heading("Num", "x2", 72, 200).At(150, 0);

        // The whole group starts hidden, so the home button is not on view until the group is
        // switched on.
        var buttons = body.Group("BtnGroup", 900, 200).AtBottom(0, 320).Hidden();
        buttons.Button("BackHomeBtn", Word.Of(ChallengeWords.HomeID), Palette.Green, 560, 160, Glyphs.Home);
        Effects(sheet.Root);
        sheet.Root.Add<ChallengePassUIPanel>();
        return sheet.Root;
    }

    public static RectNode BuildClearance()
    {
        var sheet = new Sheet("ClearanceCelebrationUIPanel");
        var body = sheet.Body;
        body.Rays("Rays", 1000).At(0, 420);
        body.Icon("Trophy", Icons.Trophy, 340).At(0, 480).Bobbing(12, 2.4f);
        body.Ribbon("Title", Word.Of(ChallengeWords.BravoID), Palette.Purple, 760, 700);
        body.Heading("TipsText1", Word.Of(ChallengeWords.AllPassTitleID), 60, 860).At(0, 80);
        body.Heading("TipsText2", Word.Of(ChallengeWords.AllPassTipsID), 44, 820, 140).At(0, -40);

        var layout = body.Column("BtnLayout", 700, 380, 30).AtBottom(0, 420);
        layout.Button("ChallengeButton", Word.Of(ChallengeWords.MasterLevelsID), Palette.Purple, 600, 160, Icons.Crown);
        layout.Button("ContinueButton", Word.Of(ChallengeWords.ContinueID), Palette.Green, 600, 160, Glyphs.Play);
        body.IconButton("AchievemetBtn", Icons.Trophy, Word.Of(ChallengeWords.BadgesID), 140).AtBottomRight(120, 150);
        Effects(sheet.Root);
        sheet.Root.Add<ClearanceCelebrationUIPanel>();
        return sheet.Root;
    }

    /// <summary>Above the content, catching no taps.</summary>
    private static void Effects(RectNode root)
    {
        // Sparks fly in three bursts and sink little, 120 against a reach of 520; the confetti
        // below falls 900, further than its reach of 700, so it rains down the screen.
        root.Group("FireworksEffect", 10, 10).At(0, 500).Hidden().With(new UIBurst
        {
            sprite = Flourishes.Sparkle,
            colors = Sparks,
            count = 36,
            reach = 520,
            fall = 120,
            size = 60,
            bursts = 3,
            spreadX = 300,
        });
        root.Group("ConfettiEffect", 10, 10).At(0, 700).Hidden().With(new UIBurst
        {
            sprite = Flourishes.Confetti,
            colors = Confetti,
            count = 70,
            reach = 700,
            fall = 900,
            size = 40,
            seconds = 2.2f,
        });
    }
}
