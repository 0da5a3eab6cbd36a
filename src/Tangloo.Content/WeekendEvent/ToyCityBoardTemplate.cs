/*
 * Builds the node tree of the weekend event's board popup. Build makes the popup, has the private
 * helpers fill its body, and adds the panel component to the root once the whole tree stands. The
 * Stones array ties the board together: the dashes, the stones and the token's starting place are
 * all taken from it. Parts for different states are built together, often in the same place, with
 * the ones not wanted at first hidden.
 */
using Tangloo.Content.Lobby;
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Game.Meta.ToyCity;

namespace Tangloo.Content.WeekendEvent;

/// <summary>
/// "RadErevArovodavaUIPanel": a meadow with eight stepping stones winding up to the chest, a yarn-ball token, the time left,
/// the streak, the chest's prizes, and the overlay in which the chest opens.
/// </summary>
public static class ToyCityBoardTemplate
{
    /// <summary>
    /// Width and height of a stone; half of it rounds the plate into a circle, and Stitches uses
    /// that same half to start and stop at the rims.
    /// </summary>
    private const float StoneSize = 150;

    /// <summary>Stone i is where the token stands after i wins; they share the token's parent and middle anchor.</summary>
    private static readonly Vector2[] Stones =
    [
        new(-300, -290), new(0, -290), new(300, -290), new(300, -50), new(0, -50), new(-300, -50), new(-300, 190), new(0, 190),
    ];

    public static RectNode Build()
    {
        var popup = new Popup(RadErevArovodavaUIPanel.TemplateName, Word.Of(LobbyWords.DollHouseID), 980, 1640, Palette.Orange);
        var body = popup.Body;
        body.CloseButton("BackButton");
        ToyCityEnterTemplate.TimeBox(body).AtTop(0, 180);
        Board(body.Well("Board", Palette.Green.Lighter(0.55f), 900, 780, 60).Area().At(0, 180));
        Streak(body);
        Tips(body);
        body.Button("StartButton", Word.Of(LobbyWords.PlayID), Palette.Green, 460, 160, Glyphs.Play).AtBottom(0, 102).Pulsing(0.03f, 1.4f);
        // Takes the same place as StartButton, so only one of the two should be visible at a time.
        body.Button("OkButton", ShellWordIds.ConfirmID, Palette.Blue, 460, 160, Glyphs.Check).AtBottom(0, 102).Hidden();
        // Comes last so that the overlay lies over all the rest of the body. It holds an OkButton
        // too, so that name alone does not tell the two buttons apart.
        RewardOverlay(body);
        popup.Root.Add<RadErevArovodavaUIPanel>();
        return popup.Root;
    }

    /// <summary>
    /// Trail and Path are left unmoved on the board, so a position from Stones means the same in
    /// them as it does for the player, which sits on the board itself.
    /// </summary>
    private static void Board(RectNode board)
    {
        // The trail goes in before the path, and the player last, so that the token lies over the
        // stones and the chest.
        var trail = board.Group("Trail");
        for (int i = 1; i < Stones.Length; i++)
            Stitches(trail, Stones[i - 1], Stones[i]);
        var path = board.Group("Path");
        for (int i = 0; i < Stones.Length; i++)
            Stone(path, i).At(Stones[i].X, Stones[i].Y);
        board.Rays("GiftRays", 380).At(290, 210);
        var gift = board.Group("GiftTran", 300, 300).At(290, 210);
        gift.Icon("Closed", Icons.Chest, 230).Swaying(4, 1.8f);
        gift.Icon("Open", Icons.ChestOpen, 250).Hidden();
        var player = board.Group("Player", 130, 150).At(Stones[0].X, Stones[0].Y).Hidden();
        player.Image("Shadow", Plates.Flat(Palette.Ink.WithAlpha(0.25f), 20), 100, 30).At(0, -62);
        player.Icon("Token", Icons.YarnBall, 124).At(0, 10);
    }

    /// <summary>
    /// The first stone shows a home and the last a star; those between show their index, which is
    /// the number of wins that leads there, 1 to 6 with eight stones.
    /// </summary>
    private static RectNode Stone(RectNode path, int index)
    {
        bool isLast = index == Stones.Length - 1;
        var stone = path.Plate("Node" + index, isLast ? Palette.Gold : index == 0 ? Palette.Teal : Palette.Cream, StoneSize, StoneSize, StoneSize / 2).Area();
        if (index == 0)
            stone.Icon("Home", Glyphs.Home, 70).At(0, 4).Tinted(Palette.White);
        else if (isLast)
            stone.Icon("Star", Icons.Star, 90).At(0, 4);
        else
            stone.Text("Num", index.ToString(System.Globalization.CultureInfo.InvariantCulture), 58, 100).At(0, 4);
        return stone;
    }

    /// <summary>A row of felt dashes from one stone's edge to the next.</summary>
    private static void Stitches(RectNode trail, Vector2 from, Vector2 to)
    {
        var step = to - from;
        float length = step.Length();
        // Only the gap between the rims counts: stones 300 apart leave 150, which gives 4 dashes,
        // and 240 apart leave 90, which gives 2. Stones that touch or overlap give none, so the
        // division by length below is never reached with zero.
        int count = (int)((length - StoneSize) / 34);
        for (int i = 1; i <= count; i++)
        {
            // Splits the gap into count + 1 equal parts, so the dashes keep clear of both rims:
            // for 300 they lie 105, 135, 165 and 195 from the first centre.
            var at = from + step * ((StoneSize / 2 + i * (length - StoneSize) / (count + 1)) / length);
            trail.Image("Dash", Plates.Flat(Palette.Wood, 8), 22, 16).At(at.X, at.Y);
        }
    }

    private static void Streak(RectNode body)
    {
        var enable = body.Group("EnablePanel", 900, 130).At(0, -300);
        var box = enable.Plate("ProgressBox", Palette.Orange, 620, 120, 50).Area();
        box.Icon("Flame", Icons.Flame, 86).AtLeft(70, 6);
        box.Heading("Title", Word.Of(ToyCityContent.StreakID), 42, 320).At(-40, 6);
        // The 7 is written out here and equals the number of steps between the eight stones; a
        // change to Stones does not reach it.
        box.Heading("ProgressValue", "0/7", 52, 180).AtRight(100, 6);
        // Lies exactly over EnablePanel, so showing one calls for hiding the other.
        var disable = body.Group("DisablePanel", 900, 130).At(0, -300).Hidden();
        disable.Plate("Note", Palette.Lilac, 820, 120, 50).Text("Text", Word.Of(ToyCityContent.EndedID), 40, 760, 100).At(0, 4);
    }

    private static void Tips(RectNode body)
    {
        var tips = body.Group("TipsPanel", 900, 340).At(0, -520);
        tips.Text("Loss", Word.Of(ToyCityContent.LossID), 38, 800).AtTop(0, 30);
        tips.Text("PrizeTitle", Word.Of(ToyCityContent.PrizeID), 38, 600).AtTop(0, 95);
        ToyCityPrizes.Row(tips, "Prizes", 130).AtTop(0, 210);
    }

    /// <summary>"RewardPanel": the chest open over a dimmed board, its prizes popping in one by one, and the claim.</summary>
    private static void RewardOverlay(RectNode body)
    {
        var overlay = body.Group("RewardPanel", 1080, 1920).At(0, 0).Hidden();
        overlay.Veil("Dim", Palette.Dim).Catching();
        overlay.Rays("Light", 900).At(0, 360);
        overlay.Icon("Chest", Icons.ChestOpen, 360).At(0, 360);
        overlay.Ribbon("Title", Word.Of(ToyCityContent.ChestID), Palette.Pink, 700, down: 885);
        ToyCityPrizes.Row(overlay, "RewardItems", 180, 30).At(0, -210);
        overlay.Button("OkButton", Word.Of(ToyCityContent.ClaimID), Palette.Green, 460, 160, Glyphs.Check).At(0, -450);
    }
}
