using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Content.Translations;
using Tangloo.Game.Meta;

namespace Tangloo.Content.DailySign;

/// <summary>"UI_DailySignedPanel": six felt day cards, a wide seventh one, and the plain and doubled claims.</summary>
public static class DailySignTemplate
{
    private const float CellWidth = 250;
    private const float CellHeight = 290;

    private static readonly (Sprite Icon, string Amount)[] Days =
    [
        (Icons.MagicBox, "x1"), (Icons.Coin, "x3"), (Icons.AddSlot, "x2"), (Icons.Coin, "x5"), (Icons.Broom, "x3"), (Icons.Coin, "x7"),
    ];

    public static void Register()
    {
        Words.Add([.. Enumerable.Range(1, 7).Select(day => ($"Day{day}ID", $"Day {day}", $"第{day}天")),
            ("MagicBoxID", "Magic box", "魔法盒"), ("TIPS_GetPropAddHoleID", "Add slot", "加槽位"), ("TIPS_GetPropCleanHolesID", "Clear", "清空"),
            ("DailySign_TitleID", "Daily gifts", "每日签到"), ("DailySign_ClaimID", "Claim", "领取"), ("DailySign_DoubleID", "Claim x2", "双倍领取")]);
        UITemplates.Register(DailySignPopUp.PanelName, Build);
    }

    public static RectNode Build()
    {
        var popup = new Popup(DailySignPopUp.PanelName, Word.Of("DailySign_TitleID"), 940, 1360, Palette.Teal);
        var body = popup.Body;
        body.CloseButton("btn_Quit");
        var content = body.Grid("Content", 820, 620, 3, new Vector2(CellWidth, CellHeight), 30).At(0, 190);
        for (int i = 0; i < Days.Length; i++)
            Reward(Cell(content, "Day" + (i + 1), CellWidth, CellHeight), "Reward", Days[i].Icon, Days[i].Amount, 0);
        var seventh = Cell(body, "D7", 820, 250).At(0, -260);
        var picture = (RectNode)seventh.Find("Image")!;
        // Centred on the tile and no taller than it, so that the glow stays on the card.
        picture.Rays("Rays", 230).At(0, 30).Named("Rays");
        Reward(seventh, "Coins", Icons.Coin, "x10", -140);
        Reward(seventh, "Slots", Icons.AddSlot, "x3", 140);
        var buttons = body.Row("BtnGroup", 860, 170, 30).AtBottom(0, 110);
        buttons.Button("btn_Comfirm", Word.Of("DailySign_ClaimID"), Palette.Green, 380, 150, Glyphs.Check);
        buttons.AdButton("btn_Double", Word.Of("DailySign_DoubleID"), 420, 150);
        popup.Root.Add<UI_DailySignedPanel>();
        return popup.Root;
    }

    private static void Reward(RectNode cell, string name, Sprite icon, string amount, float x) =>
        ((RectNode)cell.Find("Image")!).Icon(name, icon, 120).At(x, 10).Heading("Num", amount, 44, 120).AtBottomRight(-10, -10);

    /// <summary>The reward picture goes on "Image"; the glow lies behind, the veil and tick in front.</summary>
    private static RectNode Cell(RectNode parent, string name, float width, float height)
    {
        var cell = parent.Group(name, width, height).With(new CanvasGroup()).With(new Grid_DailySigned());
        cell.Well("HighLight", Palette.Gold, width + 24, height + 24, 50);
        cell.Plate("Card", Palette.Sand, width, height, 40);
        // Below the stitched border, not on it.
        cell.Heading("DText", "", 40, width - 30).AtTop(0, 58);
        cell.Group("Image", width, height - 70).At(0, -30);
        cell.Well("Mask", Palette.Ink.WithAlpha(0.45f), width, height, 40);
        // A small tick in the corner, so that the reward it marks still reads.
        cell.Plate("tick", Palette.Green, 72, 72, 36).AtBottomLeft(68, 68).Icon("Check", Glyphs.Check, 46).At(0, 3);
        return cell;
    }
}
