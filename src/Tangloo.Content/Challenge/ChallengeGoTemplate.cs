/*
 * Builds the popup that stands between choosing a challenge and playing it, and registers its
 * builder under the panel's name. The tree is laid out from the crown down to the two buttons, and
 * the panel component is added once it is complete.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Game.Meta;

namespace Tangloo.Content.Challenge;

/// <summary>"ChallengeGoLevelUIPanel": the chosen level under a crown, a go button, and the ad's head start of two props.</summary>
public static class ChallengeGoTemplate
{
    public static void Register() => UITemplates.Register("ChallengeGoLevelUIPanel", Build);

    public static RectNode Build()
    {
        var popup = new Popup("ChallengeGoLevelUIPanel", Word.Of(ChallengeWords.MasterLevelsID), 860, 1180);
        var body = popup.Body;
        body.CloseButton();
        body.Rays("Rays", 520).At(0, 250);
        body.Icon("Crown", Icons.Crown, 230).At(0, 260).Bobbing(10, 2.4f);
        // Left empty here, since the chosen level is not known while the template is built.
        body.Text("LevelName", "", 76, 600).At(0, 90);
        body.Text("Tips", Word.Of(ChallengeWords.ReadyID), 42, 700).At(0, 0);

        var gift = body.Well("Gift", Palette.Sand, 620, 170, 40).At(0, -150);
        Prop(gift, "MagicBox", Icons.MagicBox, -120);
        Prop(gift, "CleanAll", Icons.Broom, 120);
        body.AdButton("PlayVideoBtn", Word.Of(ChallengeWords.GiftID), 620, 150).At(0, -330);
        body.Button("GoBtn", Word.Of(ChallengeWords.GoID), Palette.Green, 620, 150, Glyphs.Play).At(0, -490);
        popup.Root.Add<ChallengeGoLevelUIPanel>();
        return popup.Root;
    }

    /// <summary>
    /// The x is measured from the middle of the gift well, so -120 and 120 set the two props evenly
    /// about it.
    /// </summary>
    private static void Prop(SceneObject gift, string name, Sprite icon, float x)
    {
        var prop = gift.Icon(name, icon, 120).At(x, 0);
        prop.Badge("Count", "1", Palette.Purple, 60);
    }
}
