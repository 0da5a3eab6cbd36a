/*
 * Builds the weekly leaderboard and registers everything it loads by path: the board, the avatar
 * atlas, the country codes and one flag per code. Build puts two tabs and two list views, world
 * and country, under one root, with the components that run them added around that work. View and
 * Row give both lists the same structure. TestScene sets up a canvas with a TestRankPanel for
 * trying the board.
 */
using Tangloo.Game.Online.Rank;

namespace Tangloo.Content.Rank;

/// <summary>The weekly board "UI/GlobalRankUIPanel", its avatars, flags and country list, and the test scene "WeeklyRank".</summary>
public static class WeeklyBoardTemplate
{
    private const float Width = 960;
    private const float Height = 1700;
    private const float ListWidth = 880;

    public static void Register()
    {
        Assets.Register(GlobalRankManager.BoardTemplate, Build);
        Assets.Register(AssetRankData.AvatarAtlasPath, RankArt.Avatars);
        // The code list is written from the same keys that register the flags below, so each
        // listed country has a picture.
        Assets.Register(AssetRankData.CountryCodesPath, () => Json.Write(new CountryCodesData
        {
            data = [.. Flags.All.Keys.Select(code => new CountryCode { country_code = code })],
        }));
        // Each pass of foreach has its own code variable, so each registered function keeps its
        // own country even though it runs later.
        foreach (var code in Flags.All.Keys)
            Assets.Register(AssetRankData.FlagFolder + code, () => Flags.Of(code));
        Scenes.Register("WeeklyRank", TestScene);
    }

    public static Node Build()
    {
        var sheet = new Popup("GlobalRankUIPanel", "每周排行榜", Width, Height, Palette.Blue);
        var body = sheet.Body;
        body.CloseButton();
        // The group is 1500 tall and centred 790 above the bottom, so it spans 40 to 1540 and
        // leaves the top 160 of the popup to the title.
        var root = body.Group("PlayerRankUIPanel", ListWidth, Height - 200).AtBottom(0, (Height - 200) / 2 + 40).With(new CanvasGroup());
        root.Add(new GlobalRankMono
        {
            rankSprites = [Icons.GoldMedal, Icons.SilverMedal, Icons.BronzeMedal],
            bgSprite = [.. new[] { Palette.Gold, Palette.Silver, Palette.Wood, Palette.White, Palette.Pink }
                .Select(colour => Plates.Felt(colour.Lighter(0.55f), 880, 168, 40))],
        });
        Tabs(root);
        View(root, "WorldView");
        // Only the world view starts active. Both fill the same area, so two active views would
        // lie on top of each other.
        View(root, "CountryView").Node.SetActive(false);
        root.Add(new PlayerRankUIRoot());
        sheet.Root.Add(new GlobalPlayerRankPanel());
        return sheet.Root;
    }

    private static void Tabs(RectNode root)
    {
        var group = root.Row("SubTitleBtnGroup", 640, 120, 24).AtTop(0, 60).With(new ToggleGroup());
        foreach (var (name, label) in new[] { ("globalToggle", "全球榜"), ("areaToggle", "国家榜") })
        {
            var toggle = group.Plate(name, Palette.Lilac, 300, 110, 40).Catching().Node.Add<Toggle>();
            // The orange plate is the toggle's mark, stretched over the lilac one. It is made
            // before the labels so that the words come after it in the tree.
            toggle.Mark = toggle.Plate("On", Palette.Orange, 300, 110, 40).Filling().Node;
            toggle.Heading("Label", label, 44, 260);
            // A second caption, saying that there is no country yet, waits hidden on both tabs
            // beside the normal label.
            toggle.Text("LabelNone", "暂无国家", 40, 260).Tinted(Palette.Grey).Node.SetActive(false);
            // Both toggles join the one group on the row, which ties them together so that
            // choosing one releases the other.
            toggle.Group = group.Get<ToggleGroup>();
        }
    }

    private static PlayerRankUI View(RectNode root, string name)
    {
        // The view fills the lower 1330 of the root's 1500. The tabs take the top 120, which
        // leaves a gap of 50 between them.
        var frame = root.Scroller(name, ListWidth, 1330).AtBottom(0, 665).RectNode;
        // Here the player's own row is at the top, unlike in the lobby list, so the 196 units are
        // kept free above the viewport. The row spans 8 to 176 from the top.
        frame.Child("Viewport").Area().Filling(0, 0, 0, 196);
        frame.Child("Viewport/Content").Area().Sized(ListWidth, 0);
        Row(frame, "SelfItem").AtTop(0, 92);
        // Pivoted on its top edge and set at 196, the hidden pattern row starts just where the
        // viewport does.
        Row(frame, "PlayerRankItemPrefab").Pivoted(0.5f, 1).AtTop(0, 196).Hidden();
        // The viewport's middle is 98 below the frame's because of the space kept for the player's
        // row, so the loading ball and the tips text are moved down 90 to look centred over the
        // list.
        frame.Icon("Loading", Icons.YarnBall, 140).At(0, -90).Spinning(-160).Node.SetActive(false);
        frame.Text("tipsText", "", 48, 600).At(0, -90).Node.SetActive(false);
        return frame.Add(new PlayerRankUI());
    }

    /// <summary>A weekly row: the row's own picture is its background, set by rank.</summary>
    private static RectNode Row(RectNode parent, string name)
    {
        // The picture has the same 880 by 168 size as the bgSprite entries, so swapping one in by
        // rank does not change how it stretches into the row's 860.
        var row = parent.Image(name, Plates.Felt(Palette.White, 880, 168, 40), ListWidth - 20, 168).RectNode;
        var rank = row.Group("Rank", 120, 140).AtLeft(75);
        rank.Icon("NumImg", null, 110);
        rank.Heading("NumText", "", 50, 110).Tinted(Palette.Ink.Lighter(0.1f)).OutlineWidth = 0;
        // The avatar is laid out at 200 and scaled by 0.66 to 132, which fits the row's height of
        // 168. Centred at 200 it spans 134 to 266, clear of the flag that starts at 278.
        row.Group("Avatar", 200, 200).AtLeft(200).Scaled(0.66f).Image("AvatarImg", null, 200, 200);
        row.Group("country", 96, 64).AtLeft(326).Image("CountryImg", null, 96, 64);
        row.Group("NickName", 230, 80).AtLeft(507).Text("NickNameText", "", 44, 230).Aligned(Alignment.Left);
        var score = row.Well("Score", Palette.Purple, 200, 64, 32).AtRight(120);
        score.Heading("ScoreText", "", 40, 180);
        row.Add(new PlayerRankItemUI());
        return row;
    }

    private static IEnumerable<Node> TestScene()
    {
        var canvas = Canvas.Create("Canvas", 100);
        canvas.Node.Add(new SceneHost());
        var panel = canvas.Group("TestRankPanel", 600, 1400).AtTop(0, 760);
        // The button is hidden and the column beside it is empty; both are in place before
        // TestRankPanel is added.
        panel.Button("Button", "", Palette.Blue, 560, 140).Hidden();
        panel.Column("ButtonLayout", 600, 1200, 30);
        panel.Add(new TestRankPanel());
        return [canvas.Node];
    }
}
