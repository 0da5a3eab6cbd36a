/*
 * Sets up a small playable board without a level. Build yields the camera, the GameMain node with
 * its rope, the level controller and then this component. OnCreate fills the yarn materials, and
 * OnFirstFrame wires the pipeline to the rows, makes two boxes, a level item, nine balls and a
 * coin, then starts the game state. After that OnFrame turns each press into a ray and passes the
 * hit to the coin or to Collect.
 */
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Board;

/// <summary>
/// The scene "BoardPlay": the level controller with its rows and pipeline, over a ring of knit balls. A tap sends a ball's yarn along the
/// pipeline exactly as a level does, and the coin in the middle flies to its display, so a trip can be watched without a level.
/// </summary>
internal sealed class BoardPlay : Component
{
    /// <summary>
    /// The index of a colour here is its type number: the material lists below keep this order, and
    /// a ball's colorType picks from it.
    /// </summary>
    private static readonly YarnColour[] Colours = [YarnColour.Red, YarnColour.Teal, YarnColour.Yellow, YarnColour.Purple];

    private readonly List<BaseKnitBoll> _balls = [];
    private KnitBollTransportPipeline _pipeline = null!;

    public static IEnumerable<Node> Build()
    {
        var view = new Node("Camera") { LocalPosition = new Vector3(0, 2.2f, -30) };
        view.Add(new Camera { IsMain = true, FieldOfView = 30, ClearColor = Color.Hex(0xFCE9F1) });
        view.Add(new Light());
        yield return view;

        var main = new Node("GameMain");
        main.Add(new GameMain { elasticRope = BoardTemplates.Rope().Node.Clone(main) });
        yield return main;
        var controller = Play.GameCtrlTemplate.Build();
        controller.SetActive(true);
        yield return controller;
        var play = new Node("BoardPlay");
        play.Add(new BoardPlay());
        yield return play;
    }

    protected override void OnCreate()
    {
        RadaVozoZidavuvu.InitIfNeeded();
        GameConfig.Instance.InitAllYarnMaterial(new GameConfig.MaterialsGroup
        {
            boxMats = [.. Colours.Select(YarnMaterials.Yarn)],
            coilMats = [.. Colours.Select(YarnMaterials.Coil)],
            yarnMats = [.. Colours.Select(YarnMaterials.Yarn)],
        }, null);
    }

    protected override void OnFirstFrame()
    {
        var (slots, boxes) = (GameCtrl.Instance.tempSlot3DGroup, GameCtrl.Instance.boxGroup);
        // The cast throws if the controller's pipeline is of another kind, since Collect needs
        // this type's own calls.
        _pipeline = (KnitBollTransportPipeline)BaseTransportPipeline.Instance;
        _pipeline.Initialized(boxes, slots);
        slots.Initialized();
        boxes.boxDataList = [new BoxData { type = 0 }, new BoxData { type = 1 }];
        // Both numbers match the two entries in boxDataList, so they must change together with it.
        boxes._boxDataCount = boxes._boxIndex = 2;
        boxes._boxTran.LocalPosition = new Vector3(-2 * boxes.width, 0, 0);
        boxes.CreateBoxData(0, 0);
        boxes.CreateBoxData(1, 1);
        boxes.RefreshAllEnableBoxPos();
        // The level item is in place before the game state starts and before a tap can send yarn.
        GameCtrl.Instance.currentLevelItem = Director();
        for (int i = 0; i < 9; i++)
            _balls.Add(Ball(i));
        Node.AddChild(CoinTemplates.CoinPoint().Node).LocalScale = new Vector3(1.6f);
        GameState.Start();
    }

    protected override void OnFrame()
    {
        if (!Pointer.WasPressed || Camera.Main is not { } camera)
            return;

        if (!Rays.Cast(camera.ScreenRay(Pointer.Position), out var hit))
            return;
        // The coin is looked for first; a hit on a node with neither component does nothing.
        if (hit.Collider.Node.Get<CoinPointLink>() is { } coin)
            coin.OnClick();
        else if (hit.Collider.Node.Get<BaseKnitBoll>() is { } ball)
            Collect(ball, hit.Point);
    }

    private void Collect(BaseKnitBoll ball, Vector3 at)
    {
        ball.hitPoint = at;
        // The collider goes off only once the pipeline has accepted the ball, so a refused ball
        // can be tapped again. The ball itself is hidden by the callback, not here.
        if (_pipeline.IsCanTap() && _pipeline.TryCollect(ball, () => ball.Node.SetActive(false)))
            ball.SetColliderEnabled(false);
    }

    /// <summary>A level item without pieces, whose director only counts the yarn that goes to the slots.</summary>
    private LevelItemUnknit_Zelmo Director()
    {
        var level = Node.AddChild(new Node("Level"));
        level.Add(new CheckpointManager());
        var item = level.Add(new LevelItemUnknit_Zelmo());
        item.InitComponent();
        return item;
    }

    private BaseKnitBoll Ball(int index)
    {
        // Nine balls stand 40 degrees apart on a circle of radius 2.4.
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / 9);
        var node = Node.AddChild(new Node($"Ball{index}") { LocalPosition = new Vector3(cos * 2.4f, sin * 2.4f, 0), LocalScale = new Vector3(0.9f, 0.9f, 1.4f) });
        var mesh = Shapes.Sphere(0.8f);
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = YarnMaterials.Yarn(Colours[index % 3 == 2 ? 2 + index % 2 : index % 2]) });
        node.Add(new MeshCollider { Mesh = mesh });
        node.Add(new knitData_Zelmo());
        // Indices 0 to 8 give types 0, 1, 2, 1, 0, 3, 0, 1, 2. That makes three red and three
        // teal, enough for the three places in each of the two boxes, while two yellow and one
        // purple match neither box. The material above uses the same formula, so the two must stay
        // equal or a ball would show one colour and count as another.
        var ball = node.Add(new BaseKnitBoll { colorType = index % 3 == 2 ? 2 + index % 2 : index % 2 });
        ball.Initialized();
        return ball;
    }
}
