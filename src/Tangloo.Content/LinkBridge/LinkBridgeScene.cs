using Tangloo.Content.Board;
using Tangloo.Game.Board;
using Tangloo.Game.Board.LinkBridge;
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Content.LinkBridge;

/// <summary>
/// The scene "LinkBridge": a small link-bridge level on the board of its own rows and pipeline. A tap on a strand sends
/// its yarn to the boxes; blocks left on one strand swing on it, and blocks left with none fall away.
/// </summary>
internal sealed class LinkBridgeScene : Component
{
    private Func<LevelItem> _build = LinkBridgeLevel.Build;
    private LevelItem _level = null!;
    private CollectBoxGroup _boxes = null!;
    private bool _isWon;

    public static IEnumerable<Node> Build() => Build(LinkBridgeLevel.Build);

    /// <summary>The same bench for another link-bridge level.</summary>
    public static IEnumerable<Node> Build(Func<LevelItem> level)
    {
        var view = new Node("Camera") { LocalPosition = new Vector3(0, 2.2f, -30) };
        view.Add(new Camera { IsMain = true, FieldOfView = 30, ClearColor = Color.Hex(0xFCE9F1) });
        view.Add(new Light());
        yield return view;

        foreach (var node in Board())
            yield return node;
        var play = new Node("LinkBridge");
        play.Add(new LinkBridgeScene { _build = level });
        yield return play;
    }

    /// <summary>The game's main component and the level controller with its rows, for a bench that plays without the game.</summary>
    internal static IEnumerable<Node> Board()
    {
        var main = new Node("GameMain");
        main.Add(new GameMain { elasticRope = BoardTemplates.Rope().Node.Clone(main) });
        yield return main;
        var controller = LinkBridgeTemplates.Controller();
        controller.SetActive(true);
        yield return controller;
    }

    /// <summary>What a bench needs before its first frame: the host layer and every dye.</summary>
    internal static void Prepare()
    {
        RadaVozoZidavuvu.InitIfNeeded();
        LinkBridgeColours.Register();
    }

    protected override void OnCreate() => Prepare();

    protected override void OnFirstFrame()
    {
        var ctrl = GameCtrl.Instance;
        var slots = ctrl.tempSlot3DGroup;
        _boxes = (CollectBoxGroup)ctrl.boxGroup;
        BaseTransportPipeline.Instance.Initialized(_boxes, slots);
        slots.Initialized();

        _level = _build();
        Node.AddChild(_level.Node);
        ctrl.currentLevelItem = _level;
        _level.Initialized();
        _level.BuildColor(out var groups);
        (ctrl.totalObjectCount, ctrl.curObjectCount) = (3 * groups.Count, 0);
        _boxes.onCheckBoxDelegate = CheckWin;
        _boxes.Initialized(groups);
        _level.PlayShowAnim(GameState.Start);
    }

    protected override void OnFrame()
    {
        if (!Pointer.WasPressed || Camera.Main is not { } camera)
            return;
        if (Rays.Cast(camera.ScreenRay(Pointer.Position), out var hit, mask: Layers.Mask(BaseLinkBridge.StrandLayer))
            && hit.Collider.Node.Get<BaseLinkBridge>() is { } strand)
            strand.OnClick();
    }

    /// <summary>Every box packed and gone: the level is won.</summary>
    private void CheckWin()
    {
        GameCtrl.Instance.tempSlot3DGroup.CheckAllTempSlot();
        _boxes.CheckAllBox();
        if (_isWon || _boxes.curEnableBoxList.Count > 0 || _boxes._boxIndex < _boxes._boxDataCount)
            return;

        _isWon = true;
        Log.Info(LinkBridgeContent.Won);
        GameState.Over();
    }
}
