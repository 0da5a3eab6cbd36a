/*
 * Builds the popup that explains win streaks and registers it with its words. The Notes table
 * drives both halves: Register takes the texts from it, and Build makes one plate per entry and
 * collects the plates' canvas groups in the panel component. The component joins the root only
 * once its groups and tap trigger are set.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Content.Translations;
using Tangloo.Game.Meta;

namespace Tangloo.Content.WinStreak;

/// <summary>"WinStreakTipsUIPanel": three felt notes that appear one after another, and a tap anywhere to close.</summary>
public static class WinStreakTipsTemplate
{
    /// <summary>
    /// The order here is the order down the popup and in the panel's canvasGroups. A fourth note
    /// would be centred at -460, reaching -560, beyond half of the popup's height of 980.
    /// </summary>
    private static readonly (string Id, string English, string Chinese, Sprite Icon, Color Color)[] Notes =
    [
        ("WinStreak_TipWinID", "Win levels in a row to build a streak.", "连续过关就能积累连胜。", Icons.Flame, Palette.Orange),
        ("WinStreak_TipStarsID", "Every win in a row lights another star.", "每次连胜都会点亮一颗星。", Icons.Star, Palette.Gold),
        ("WinStreak_TipLoseID", "Lose a level and the streak starts again.", "失败一次，连胜就会重新开始。", Icons.Heart, Palette.Pink),
    ];

    private const string TapID = "WinStreak_TapID";
    private const string TitleID = "WinStreak_TitleID";

    public static void Register()
    {
        Words.Add([.. Notes.Select(note => (note.Id, note.English, note.Chinese)),
            (TapID, "Tap anywhere to play", "点击任意处开始"), (TitleID, "Win streak", "连胜")]);
        UITemplates.Register("WinStreakTipsUIPanel", Build);
    }

    public static RectNode Build()
    {
        var popup = new Popup("WinStreakTipsUIPanel", Word.Of(TitleID), 880, 980, Palette.Orange);
        var body = popup.Body;
        var panel = new WinStreakTipsUIPanel();
        for (int i = 0; i < Notes.Length; i++)
        {
            // Centres fall at 230, 0 and -230, leaving gaps of 30 between plates 200 high. Each
            // note has its own CanvasGroup, so it can be faded separately.
            var note = body.Plate("Tip" + i, Palette.Sand, 760, 200, 44).At(0, 230 - i * 230).With(new CanvasGroup());
            note.Plate("Badge", Notes[i].Color, 130, 140, 60).AtLeft(96, 4).Icon("Icon", Notes[i].Icon, 84).At(0, 5);
            note.Text("Text", Word.Of(Notes[i].Id), 42, 520, 150).Aligned(Alignment.Left).AtLeft(440, 4);
            panel.canvasGroups.Add(note.Node.Get<CanvasGroup>()!);
        }

        body.Text("Tap", Word.Of(TapID), 40, 700).AtBottom(0, 70).Pulsing(0.05f, 1.4f);
        // Placed on the root rather than the body and made to fill it, so taps outside the card
        // count too.
        panel.eventTrigger = popup.Root.Image("TapArea", null, 10, 10).Filling().Catching().Node.Add(new PointerTrigger());
        popup.Root.Add(panel);
        return popup.Root;
    }
}
