/*
 * Builds the lucky wheel panel and registers it with its words. Build lays out the card, copies
 * the Prizes table into the panel component, and has Wheel and Buttons add the turning face and
 * the controls. The tips and the won item's display follow, and the sound source and panel
 * component go on the root at the end. Prizes must have as many entries as WheelArt.Cells, since
 * the wheel's cells are counted from there.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Content.Sounds;
using Tangloo.Content.Translations;
using Tangloo.Game.Meta;
using Tangloo.Game.Meta.WheelFortune;

namespace Tangloo.Content.Wheel;

/// <summary>"UI_WheelFortunePanel": a felt wheel of six prizes under a pointer, with free and ad spins below it.</summary>
public static class WheelTemplate
{
    /// <summary>
    /// The stand and rim are sized from this, so they grow with the face.
    /// </summary>
    private const float WheelSize = 760;
    /// <summary>
    /// Measured from the wheel's centre to a cell's centre, so it has to stay well inside half of
    /// WheelSize, which is 380.
    /// </summary>
    private const float CellRadius = 245;
    private const float CardWidth = 1000;
    private const float CardHeight = 1700;

    // The title ribbon sits on the card's top edge.
    private const float CardTop = 120;
    /// <summary>
    /// Used negated: a button 520 wide then spans from -300 to 220 about the middle.
    /// </summary>
    private const float ButtonShift = 40;

    /// <summary>Weights sum to one; the counts match what each prize pays.</summary>
    private static readonly (RewardType Reward, float Weight, Sprite Icon, int Count)[] Prizes =
    [
        (RewardType.CoinX3, 0.30f, Icons.Coin, 3),
        (RewardType.CleanGridX1, 0.15f, Icons.Broom, 1),
        (RewardType.CoinX5, 0.20f, Icons.Coin, 5),
        (RewardType.AddHoleX1, 0.15f, Icons.AddSlot, 1),
        (RewardType.DollGiftX1, 0.05f, Icons.Gift, 1),
        (RewardType.CompleteBoxX1, 0.15f, Icons.MagicBox, 1),
    ];

    public static void Register()
    {
        // The 10 levels named in the tip appear again in the progress text that Buttons creates,
        // so the two change together.
        Words.Add([("LuckySpinSpinID", "Spin", "转动"), ("Wheel_TitleID", "Lucky spin", "幸运转盘"), ("Wheel_FreeID", "Free", "免费"),
            ("Wheel_TipsID", "No free spin yet: every 10 levels won gives one!", "暂无免费次数：每通过10关可获得一次！"),
            ("Wheel_ProgressID", "Next free spin", "下次免费")]);
        UITemplates.Register("UI_WheelFortunePanel", Build);
    }

    public static RectNode Build()
    {
        var sheet = new Sheet("UI_WheelFortunePanel");
        var body = sheet.Body;
        // The offset is to the card's centre: 120 + 1700 / 2 = 970 puts its upper edge at 120.
        body.Plate("Card", Palette.Cream, CardWidth, CardHeight, 64).AtTop(0, CardTop + CardHeight / 2).Catching();
        body.Ribbon("Title", Word.Of("Wheel_TitleID"), Palette.Pink, 700, CardTop);
        body.CloseButton("btn_Quit").AtTopRight(60, CardTop + 10);
        // The list keeps the order of Prizes. The replacement prize stays outside it and sets no
        // probability, so the six weights still sum to one.
        var panel = new UI_WheelFortunePanel
        {
            infoList = [.. Prizes.Select(prize => new WheelGridInfo { rewardId = prize.Reward, probability = prize.Weight, icon = prize.Icon, count = prize.Count })],
            replaceInfo = new WheelGridInfo { rewardId = RewardType.CoinX4, icon = Icons.Coin, count = 4 },
        };
        Wheel(body);
        Buttons(body);
        // The tips and the won item overlap the wheel's area, and are added after the wheel and
        // buttons.
        var tips = body.Plate("TipsPanel", Palette.Cream, 760, 160, 40).At(0, -160);
        tips.Text("TipsText", Word.Of("Wheel_TipsID"), 40, 700, 130);
        var show = body.Group("ShowItemPanel", 400, 400).At(0, 230);
        show.Rays("Rays", 520);
        show.Icon("ShowItem", null, 256);
        sheet.Root.Add(new AudioSource { Clip = Assets.Load<AudioClip>(SoundContent.WheelSpin) });
        sheet.Root.Add(panel);
        return sheet.Root;
    }

    /// <summary>
    /// Only "m_RotatePart" carries the face and the cells. The rim, hub and pointer belong to the
    /// stand, so turning that part leaves them still.
    /// </summary>
    private static void Wheel(RectNode body)
    {
        var stand = body.Group("Stand", WheelSize + 60, WheelSize + 60).At(0, 230);
        stand.Icon("Rim", Flourishes.Glow, WheelSize + 50).Tinted(Palette.Wood);
        var wheel = stand.Image("m_RotatePart", WheelArt.Face, WheelSize, WheelSize);
        for (int i = 0; i < WheelArt.Cells; i++)
        {
            float degrees = WheelArt.CellAngle(i);
            // The angle runs clockwise from the top, so sine gives x and cosine gives y. Cell 0 at
            // 30 degrees lands at about (122, 212), and cell 3 at 210 degrees lands opposite, at
            // (-122, -212).
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            // Each prize stays level as the wheel turns, so that none of them is read upside down.
            var cell = wheel.Group("Cell" + i, 170, 200).At(CellRadius * sin, CellRadius * cos).With(new KeepsUpright());
            // The cells start without picture or count; both are held in the panel's infoList.
            cell.Icon("Icon", null, 128).At(0, 24);
            cell.Heading("Text", "", 40, 160).At(0, -60);
        }

        stand.Plate("Hub", Palette.Red, 150, 160, 75).Icon("Star", Icons.Star, 90).At(0, 5);
        var pointer = stand.Group("Pointer", 120, 130).AtTop(0, -20);
        pointer.Plate("Tag", Palette.Red, 110, 120, 40).Icon("Arrow", Glyphs.Down, 80).At(0, 0);
    }

    private static void Buttons(RectNode body)
    {
        var progress = body.ProgressBar("FreeProgress", Palette.Gold, 600).AtBottom(0, 560);
        progress.Heading("txt_FreeProgress", "0 /10", 36, 300);
        body.Heading("ProgressTitle", Word.Of("Wheel_ProgressID"), 38, 600).AtBottom(0, 620);
        // The spin buttons stand a little left of the middle, so that the claw keeps clear of the card's border.
        var free = body.Button("btn_Free", Word.Of("Wheel_FreeID"), Palette.Green, 520, 160, Icons.Wheel).AtBottom(-ButtonShift, 400);
        // Badge creates it as "SpinCount", and Named then replaces that name.
        free.Badge("SpinCount", "1", Palette.Red, 76).Named("txt_SpinCount");
        var ad = body.AdButton("btn_AD", Word.Of("LuckySpinSpinID"), 520, 150).AtBottom(-ButtonShift, 230);
        ad.TextLabel().Named("txt_ad");
        var claw = body.IconButton("btn_DollCatch", Icons.Claw, Word.Of("Lobby_ClawID"), 140).AtBottomRight(195, 400);
        claw.Icon("RedPoint", Icons.RedDot, 46).AtTopRight(14, 10).With(new RedPointUI { redPointName = RedPointManager.NewDollGet });
    }
}
