/*
 * Builds the popup from which the player enters the weekend event. Build stacks the picture, rule,
 * prizes, time and button down the popup's body, drawing on ToyCityContent for words and
 * ToyCityPrizes for the reward row. It then puts the panel component on the root and returns that
 * root.
 */
using Tangloo.Content.Lobby;
using Tangloo.Content.Meta;
using Tangloo.Game.Meta.ToyCity;

namespace Tangloo.Content.WeekendEvent;

/// <summary>"RadErevArovodavaEnterUIPanel": the town's little house and chest, the rule, the window's length and Enter.</summary>
public static class ToyCityEnterTemplate
{
    public static RectNode Build()
    {
        var popup = new Popup(RadErevArovodavaEnterUIPanel.TemplateName, Word.Of(LobbyWords.DollHouseID), 900, 1260, Palette.Orange);
        var body = popup.Body;
        body.CloseButton("CloseButton");
        var scene = body.Group("Picture", 760, 420).At(0, 270);
        scene.Rays("Rays", 520).At(0, 10);
        scene.Icon("House", Icons.House, 320).At(-110, 0).Bobbing(8, 2.4f);
        scene.Icon("Chest", Icons.Chest, 210).At(190, -70).Swaying(5, 1.8f);
        scene.Icon("Spark", Flourishes.Sparkle, 90).At(260, 80).Pulsing(0.15f, 1.4f);
        body.Text("Rule", Word.Of(ToyCityContent.RuleID), 46, 760, 150).At(0, -10);
        body.Text("PrizeTitle", Word.Of(ToyCityContent.PrizeID), 38, 600).At(0, -120);
        ToyCityPrizes.Row(body, "Prizes", 130).At(0, -210);
        TimeBox(body).At(0, -330);
        body.Button("EnterButton", Word.Of(ToyCityContent.EnterID), Palette.Green, 460, 160, Glyphs.Play).AtBottom(0, 130).Pulsing(0.03f, 1.4f);
        // Attached last, when the named children beneath the root already exist.
        popup.Root.Add<RadErevArovodavaEnterUIPanel>();
        return popup.Root;
    }

    /// <summary>A dark pill with a clock and "TimeText".</summary>
    public static RectNode TimeBox(SceneObject parent)
    {
        // The corner radius of 45 is half the height of 90, which rounds the ends fully. The
        // position is left to the caller.
        var box = parent.Plate("TimeBox", Palette.Ink, 340, 90, 45).Area();
        box.Icon("Clock", Icons.Clock, 70).AtLeft(50, 4);
        box.Heading("TimeText", "00:00:00", 44, 220).At(30, 4);
        return box;
    }
}
