using Tangloo.Content.Meta;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Lobby;

/// <summary>
/// The lobby on the main scene's UI root: a soft light behind the room, the tap area over it, and four edge layers that
/// start slid out and come in on the first show.
/// </summary>
public static class LobbyTemplate
{
    private const float TopHeight = 260;
    private const float BottomHeight = 600;
    private const float SideWidth = 220;
    private const float SideHeight = 1000;

    // The columns start just under the title, 430 from the top of the screen.
    private const float SideY = 30;
    private const float ColumnGap = 26;
    private const float EdgeButton = 132;

    public static RectNode Build(Canvas canvas)
    {
        var lobby = canvas.Group("LobbyUI");
        lobby.With(new CanvasGroup());
        Backdrop(lobby);
        lobby.Image("FurnitureDecorationEventTrigger", null, 1080, 1000).Catching().At(0, 60).With(new PointerTrigger());
        TopLayer(lobby);
        LeftLayer(lobby);
        RightLayer(lobby);
        BottomLayer(lobby);
        lobby.AddChild(Rooms.DecorationTemplate.Build()).SetActive(false);
        lobby.Add<LobbyUI>();
        return lobby.Hidden();
    }

    /// <summary>The banners outlive the lobby: the coin count stays up in a level.</summary>
    public static void Banners(Canvas canvas)
    {
        Template("CoinBanner", canvas).AtTopRight(190, 90);
        Template("RoomCardBanner", canvas).AtTopLeft(360, 90);
    }

    private static RectNode Template(string name, Canvas canvas) =>
        ((RectNode)Assets.Require<Node>(UIAssetsManager.AddressOf(name)).Clone(canvas.Node)).Named(name);

    /// <summary>The title and the knitting things beside it, none of it over the room.</summary>
    private static void Backdrop(RectNode lobby)
    {
        var bg = lobby.Group("BG").With(new CanvasGroup { Alpha = 0 });
        bg.Ribbon("Title", "Tangloo", Palette.Pink, 640, 330);
        // They rest on the ribbon's tails, clear of the side buttons, so nobody takes them for buttons.
        bg.Icon("YarnBall", Icons.YarnBall, 120).AtTop(300, 300).Bobbing(6, 3);
        bg.Icon("Needles", Icons.Needles, 80).AtTop(345, 255).Swaying(8, 3.4f);
        bg.Icon("Spool", Icons.Spool, 80).AtTop(-300, 300).Bobbing(5, 2.6f);
    }

    private static RectNode Layer(RectNode lobby, string name, float width, float height) =>
        lobby.Group(name, width, height).With(new CanvasGroup { Alpha = 0, Interactable = false });

    private static void TopLayer(RectNode lobby)
    {
        var top = Layer(lobby, "TopLayer", 1080, TopHeight).AtTop(0, -TopHeight);
        top.RoundButton("SettingBtn", Glyphs.Settings, Palette.Teal, 120).AtTopLeft(90, 90);
        var group = top.Row("BtnGroup", 400, 160, 20).AtBottom(0, 0);
        group.IconButton("FeedbackBtn", Icons.Book, Word.Of(LobbyWords.FeedbackID), 110).Hidden();
        group.IconButton("TipsBtn", Glyphs.Info, Word.Of(LobbyWords.TipsID), 110).Hidden();
    }

    private static void LeftLayer(RectNode lobby)
    {
        var left = Side(lobby, "LeftLayer", 0);
        TopEntry(left, "FurnitureDecorationBtn", Icons.Sofa, LobbyWords.DecorateID);
        var group = Column(left);
        EdgeBtn(group, "RankBtn", Icons.Leaderboard, LobbyWords.RankID).Hidden();
        EdgeBtn(group, "MoreGameBtn", Icons.Gift, LobbyWords.MoreGamesID).Hidden();
        // The desktop host has no side bar to lead into.
        EdgeBtn(group, "SliderBtn", Icons.Heart, LobbyWords.GamesID).Hidden();
        EdgeBtn(group, "CollectBtn", Icons.Basket, LobbyWords.CollectID);
        EdgeBtn(group, "ArtCollectionBtn", Icons.Painting, LobbyWords.ArtID);
        Dot(EdgeBtn(group, "WheelTurnBtn", Icons.Wheel, LobbyWords.WheelID), RedPointManager.WheelTurnFree);
    }

    private static void RightLayer(RectNode lobby)
    {
        var right = Side(lobby, "RightLayer", 1);
        TopEntry(right, "ToyCityBtn", Icons.House, LobbyWords.DollHouseID);
        var group = Column(right);
        var signIn = EdgeBtn(group, "DaySignedBtn", Icons.Calendar, LobbyWords.SignInID);
        signIn.Node.Add<DailySignBtn>();
        signIn.Icon("RedPoint", Icons.RedDot, 46).AtTopRight(18, 14);
        EdgeBtn(group, "SkinBtn", Icons.Paints, LobbyWords.SkinID).Hidden();
        Dot(EdgeBtn(group, "CatchDollBtn", Icons.Claw, LobbyWords.ClawID), RedPointManager.NewDollGet);
        Dot(EdgeBtn(group, "AchievementBtn", Icons.Trophy, LobbyWords.AchievementID), RedPointManager.NewAchievement);
    }

    private static void BottomLayer(RectNode lobby)
    {
        var bottom = Layer(lobby, "BottomLayer", 1080, BottomHeight).AtBottom(0, -BottomHeight);
        bottom.Button("ChallengeModeBtn", Word.Of(LobbyWords.ChallengeModeID), Palette.Purple, 440, 140, Icons.Crown).AtBottom(0, 530);

        var start = bottom.Plate("StartBtn", Palette.Green, 640, 220, 60).Tappable();
        // Clear of the banner that a panel may bring up along the bottom edge.
        start.Area().AtBottom(0, 262).Pulsing(0.025f, 1.6f);
        start.Icon("Icon", Glyphs.Play, 96).AtLeft(96, 6);
        start.Heading("LevelText", "", 80, 420).At(40, 6);
        var streak = start.Plate("WinningStreak", Palette.Orange, 320, 86, 40).AtTop(0, -34);
        streak.Icon("Flame", Icons.Flame, 70).AtLeft(46, 4);
        streak.Heading("WinningStreakText", "", 40, 220).At(24, 4);
    }

    /// <summary>
    /// A side column, starting slid out past its edge: the top entry, which comes and goes, over the others. Both
    /// columns hang from the same line under the title, so that their rows line up side by side.
    /// </summary>
    private static RectNode Side(RectNode lobby, string name, int edge) =>
        Layer(lobby, name, SideWidth, SideHeight).Anchored(edge, 0.5f, (2 * edge - 1) * SideWidth, SideY)
            .With(new VerticalLayout { Alignment = Alignment.Top });

    /// <summary>
    /// The top row takes its entry's height and a gap below it, and nothing while the entry is hidden, so that the rest
    /// of the column moves up and no row stands empty.
    /// </summary>
    private static void TopEntry(RectNode side, string name, Sprite icon, string word)
    {
        var row = side.Group("GroupTop", SideWidth, EdgeButton).With(new VerticalLayout { Spacing = ColumnGap, Alignment = Alignment.Top }).With(new SizeFitter());
        EdgeBtn(row, name, icon, word);
        row.Group("Gap", SideWidth, 0);
    }

    private static RectNode Column(RectNode side) =>
        side.Group("BtnGroup", SideWidth, SideHeight - EdgeButton).With(new VerticalLayout { Spacing = ColumnGap, Alignment = Alignment.Top });

    /// <summary>An entry on a cream felt disc, like the round buttons of a level, so that it stands clear of the room.</summary>
    private static Button EdgeBtn(RectNode parent, string name, Sprite icon, string word)
    {
        var button = parent.IconButton(name, icon, Word.Of(word), EdgeButton);
        button.Node.Require<Image>().Sprite = Plates.Felt(Palette.Cream, (int)EdgeButton, (int)EdgeButton, EdgeButton / 2);
        button.IconImage().RectNode.Size = new Vector2(EdgeButton * 0.74f);
        button.IconImage().RectNode.AnchoredPosition = new Vector2(0, 10);
        return button;
    }

    private static void Dot(Button button, string name) =>
        button.Icon("RedPoint", Icons.RedDot, 46).AtTopRight(18, 14).With(new RedPointUI { redPointName = name });
}
