/*
 * Register ties each scene name to a function that builds the scene's root nodes. Each builder
 * makes the UI canvas, wires a driver component to what it tests, and puts that driver on the
 * button card or on the scene's single button. Where panels wait inside the scene, Hidden attaches
 * them to the stage and switches them off. Bench is the short form for scenes whose feature needs
 * no stage of its own.
 */
using Tangloo.Content.Collection;
using Tangloo.Content.DailySign;
using Tangloo.Content.Rank;
using Tangloo.Game.DevTools;
using Tangloo.Game.Meta;
using Tangloo.Game.Meta.DailySigned;
using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Online.Rank.Lobby;
using Tangloo.Game.Shell;

namespace Tangloo.Content.DevTools.TestScenes;

/// <summary>The scenes for trying one feature at a time, each a pale bench with the feature and its buttons.</summary>
public static class TestSceneContent
{
    public const string Wheel = "TestWheelFortune";
    public const string BoxRow = "TestCollectBoxGroup";
    public const string Hinge = "TestHingeJoint";
    public const string Rank = "TestRank";
    public const string DailySign = "TestDailySigned";
    public const string Knit = "TestKnit";
    public const string Weekend = "TestRadErevArovodava";

    /// <summary>
    /// The camera's place for the scenes that show only UI; the box row and the hinge pass their
    /// own view to Bench.
    /// </summary>
    private static readonly Vector3 FlatView = new(0, 0, -10);

    public static void Register()
    {
        Scenes.Register(Wheel, WheelScene);
        Scenes.Register(Weekend, WeekendScene);
        // The board nodes come first, then the camera and canvas. The driver's card has two rows,
        // which makes it 190 high where a single row takes 126.
        Scenes.Register(BoxRow, () => [.. BoxRowBench.Build(), .. Bench(new Vector3(0, 6.7f, -16.5f), "盒子与临时格子测试", new Test_CollectBoxGroup(), 2)]);
        Scenes.Register(Hinge, HingeScene);
        Scenes.Register(Rank, RankScene);
        Scenes.Register(DailySign, DailySignScene);
        Scenes.Register(Knit, KnitScene);
    }

    /// <summary>
    /// No stage is made here, because TestBench.Room keeps space for a one-row card only and rows
    /// may be larger.
    /// </summary>
    private static IEnumerable<Node> Bench(Vector3 view, string title, Component driver, int rows = 1)
    {
        var canvas = TestBench.Canvas();
        TestBench.Panel(canvas, title, driver, rows);
        return [TestBench.Camera(view), canvas];
    }

    private static IEnumerable<Node> WheelScene()
    {
        var canvas = TestBench.Canvas();
        TestBench.Placard(TestBench.Stage(canvas), Icons.Wheel, "按「展示转盘」打开转盘");
        TestBench.Panel(canvas, "转盘测试", new TestWheelFortune());
        return [TestBench.Camera(FlatView), canvas];
    }

    /// <summary>The event's button, as the lobby has it, tells the time left; its panels open over it under "Canvas".</summary>
    private static IEnumerable<Node> WeekendScene()
    {
        var canvas = TestBench.Canvas();
        var placard = TestBench.Stage(canvas).Plate("Placard", Palette.Cream, 600, 480, 48).At(0, 150);
        placard.Icon("Icon", Icons.House, 240).At(0, 70);
        var button = placard.Button("ToyCityBtn", "", Palette.Orange, 440, 130, Icons.Clock).AtBottom(0, 90);
        // Both event panels are loaded and handed to the driver without being attached to the
        // stage here, unlike the rank and sign-in panels.
        TestBench.Panel(canvas, "周末活动测试", new TestRadErevArovodava
        {
            enterUIPanel = Assets.Load<RadErevArovodavaEnterUIPanel>(UIAssetsManager.AddressOf(RadErevArovodavaEnterUIPanel.TemplateName)),
            gameUIPanel = Assets.Load<RadErevArovodavaUIPanel>(UIAssetsManager.AddressOf(RadErevArovodavaUIPanel.TemplateName)),
            btn = button,
        });
        return [TestBench.Camera(FlatView), canvas];
    }

    private static IEnumerable<Node> HingeScene()
    {
        // One driver goes to both calls: HingeBench.Build fills in its link point, cubes and block
        // text, and Bench then puts it on the card.
        var driver = new TestHingeJoint();
        var bench = HingeBench.Build(driver);
        return [bench, .. Bench(new Vector3(0, 0.6f, -15), "铰链测试", driver)];
    }

    /// <summary>The leaderboard and the province picker wait hidden in the scene until a button shows them.</summary>
    private static IEnumerable<Node> RankScene()
    {
        var canvas = TestBench.Canvas();
        var stage = TestBench.Stage(canvas);
        // The placard joins the stage before the panels do, so that it lies under them once they
        // are shown.
        TestBench.Placard(stage, Icons.Leaderboard, "按「Init」打开排行榜");
        var driver = new TestRank
        {
            rankUIPanel = Hidden(stage, LobbyRankTemplate.Build()).Get<RankUIPanel>(),
            selectProvinceUIPanel = Hidden(stage, ProvincePickerTemplate.Build()).Get<SelectProvinceUIPanel>(),
        };
        TestBench.Panel(canvas, "排行榜测试", driver);
        return [TestBench.Camera(FlatView), canvas];
    }

    private static IEnumerable<Node> DailySignScene()
    {
        var canvas = TestBench.Canvas();
        var stage = TestBench.Stage(canvas);
        TestBench.Placard(stage, Icons.Calendar, "按「打开签到」打开签到");
        // The template must carry a UI_DailySignedPanel on its root, as the next line uses the
        // panel without a null check.
        var panel = Hidden(stage, DailySignTemplate.Build()).Get<UI_DailySignedPanel>()!;
        panel.dailySignCtrl = DailySignCtrl.Instance;
        var button = TestBench.Single(canvas, "签到测试", "打开签到");
        // The driver sits on the button's own node, since a Single card has no grid and no
        // TestUIPanel.
        button.Node.Add(new TestDailySigned { ui_DailySignedPanel = panel, btn = button });
        return [TestBench.Camera(FlatView), canvas];
    }

    /// <summary>Each press knits a fresh copy of the pass panel's picture, crediting one more win to it.</summary>
    private static IEnumerable<Node> KnitScene()
    {
        var canvas = TestBench.Canvas();
        var template = new RectNode("KnitCard") { Size = new Vector2(960, 1140) };
        template.Plate("Card", Palette.Cream, 960, 1140, 48).At(0, 0);
        template.KnitSection().At(0, 0);
        var stage = TestBench.Stage(canvas);
        TestBench.Placard(stage, Icons.Needles, "按「编织一次」打开编织图");
        var button = TestBench.Single(canvas, "编织测试", "编织一次");
        // The finished card stays hidden on the stage as the pattern to copy, so changes to its
        // layout belong above this line.
        button.Node.Add(new TestBtn { knitPanelTemplate = Hidden(stage, template) });
        var host = new Node("SceneHost");
        host.Add(new SceneHost());
        return [TestBench.Camera(FlatView), canvas, host];
    }

    /// <summary>
    /// Returns the same node it attached, so that callers can go straight on to Get the panel
    /// component from it.
    /// </summary>
    private static Node Hidden(RectNode parent, Node panel)
    {
        parent.AddChild(panel);
        panel.SetActive(false);
        return panel;
    }
}
