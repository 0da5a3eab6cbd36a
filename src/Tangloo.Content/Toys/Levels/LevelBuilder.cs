using Tangloo.Content.Board;
using Tangloo.Content.Levels;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Content.Toys;

/// <summary>
/// Turns a catalogue toy into a level asset: each visible piece a knit ball with its trims, smaller copies of it
/// hidden inside layer by layer, and the director set up for the level's difficulty.
/// </summary>
internal static class LevelBuilder
{
    public static Node Build(ToySlot slot)
    {
        var plan = LevelPlan.Of(slot);
        var root = new Node(slot.LevelName);
        var level = root.Add(new LevelItemUnknit_Zelmo { isGuide = slot.IsTutorial, isShowNotNeedRotateByY = true });
        root.Add(new CheckpointManager
        {
            buffer = slot.Difficulty.Buffer,
            isUsefixedAllKnitCount = true,
            fixedAllKnitCount = plan.Yarns,
        });
        root.Add(new UnknitMaterialConfig { materialsConfig = LevelMaterials.Config });
        level.startScaleValue = 1;

        var model = root.AddChild("Model");
        model.LocalScale = new Vector3(slot.Reach / Knitwork.Radius);
        model.LocalRotation = ToyModel.Turned(slot.Toy.Pose);
        var work = slot.Toy.Work;
        var outers = Enumerable.Range(0, work.Pieces.Count).Select(i => AddPiece(model, work, i, plan, slot.IsTutorial)).ToList();
        if (slot.IsTutorial)
            root.Add(Tutorial(model, work, plan, outers, slot.Toy.Pose));
        else if (!slot.IsChallenge)
            AddCoin(model, CoinPlace.Of(slot.Toy));
        return root;
    }

    /// <summary>
    /// Does the slow part of <see cref="Build"/> ahead, on workers: knitting the toy, weaving each of its balls and
    /// finding where its coin sits.
    /// A build that comes while this runs waits for the pieces still being woven and weaves the rest itself.
    /// </summary>
    public static void Prepare(ToySlot slot)
    {
        var (work, plan) = (slot.Toy.Work, LevelPlan.Of(slot));
        Parallel.For(0, work.Pieces.Count, piece =>
        {
            for (int layer = 0; layer <= plan.Layers[piece]; layer++)
                work.Woven(piece, layer);
            foreach (var trim in work.Pieces[piece].Trims)
                work.WovenTrim(trim);
        });
        if (!slot.IsChallenge && !slot.IsTutorial)
            CoinPlace.Of(slot.Toy);
    }

    /// <summary>Every normal level carries a coin, since replays move levels to other numbers and the coin shows by number.</summary>
    private static void AddCoin(Node model, CoinPlace place)
    {
        var coin = CoinTemplates.CoinPoint().Node;
        coin.LocalPosition = place.Position;
        coin.LocalRotation = place.Rotation;
        coin.LocalScale = new Vector3(1.25f);
        model.AddChild(coin);
    }

    /// <summary>
    /// The tutorial deals nothing: its boxes take turns by colour, and the hand points at the first three pieces, which
    /// share the first colour and face the player.
    /// </summary>
    private static LevelItemUnknitGuide Tutorial(Node model, Knitwork work, LevelPlan plan, List<BaseKnitBoll> outers, Xyz pose)
    {
        var colours = work.Colours;
        var boxes = colours.Select(colour => Enumerable.Range(0, work.Pieces.Count)
            .Where(i => work.Pieces[i].Colour == colour).Sum(i => 1 + plan.Layers[i]) / LevelPlan.BoxSize).ToArray();
        var order = new List<int>();
        for (int round = 0; order.Count < boxes.Sum(); round++)
            order.AddRange(Enumerable.Range(0, colours.Count).Where(colour => boxes[colour] > round));

        var targets = Enumerable.Range(0, work.Pieces.Count).Where(i => work.Pieces[i].Colour == colours[0]).Take(3);
        return new LevelItemUnknitGuide
        {
            boxList = order,
            models =
            [
                .. targets.Select((piece, id) => new GuideUI3D.GuideWorldModel
                {
                    id = id,
                    targetObject = outers[piece].Node,
                    guidViewPoint = GuidePoint(model, work, piece, pose, id),
                }),
            ],
        };
    }

    /// <summary>
    /// Where the hand points: on the piece's side that faces the player, high and to the right, so that neither the hand
    /// nor the tip below it hides a face sewn in the middle.
    /// </summary>
    private static Node GuidePoint(Node model, Knitwork work, int piece, Xyz pose, int id)
    {
        var toModel = ToyModel.Turned(pose).Inverted;
        var (toPlayer, right, up) = (toModel * -Vector3.UnitZ, toModel * Vector3.UnitX, toModel * Vector3.UnitY);
        var loft = work.Pieces[piece].Loft.Transformed(work.Fit);
        var bounds = Bounds.Around([.. loft.Points]);
        var origin = bounds.Center + right * (0.55f * bounds.Extents.X) + up * (0.45f * bounds.Extents.Y) + toPlayer * (3 * Knitwork.Radius);
        var point = model.AddChild($"GuidePoint{id}");
        point.LocalPosition = origin - toPlayer * MathF.Min(loft.DistanceAlong(origin, -toPlayer), 3 * Knitwork.Radius);
        return point;
    }

    /// <summary>The visible ball, then its hidden layers, each the only child of the one around it.</summary>
    private static BaseKnitBoll AddPiece(Node model, Knitwork work, int index, LevelPlan plan, bool isTutorial)
    {
        var piece = work.Pieces[index];
        var (key, isFlat) = (LevelMaterials.KeyOf(piece.Colour), piece.Loft.Weave == Weave.Flat);
        var outer = Ball(model, work.Woven(index), LevelMaterials.Yarn(piece.Colour), key, isFixed: true, isFlat);
        foreach (var trim in piece.Trims)
            ToyModel.TrimNode(trim, work, LevelMaterials.Yarn(piece.Colour)).SetParentIn(model, outer.Node);

        var host = outer;
        for (int layer = 1; layer <= plan.Layers[index]; layer++)
        {
            var inner = isTutorial
                ? Ball(model, work.Woven(index, layer), LevelMaterials.Yarn(piece.Colour), key, isFixed: true, isFlat)
                : Ball(model, work.Woven(index, layer), LevelMaterials.Undealt, LevelItemUnknit_Zelmo.EmptyColorName, isFixed: false, isFlat);
            inner.fills = PieceSpace.Around(inner.Node, work.Woven(index).Mesh, outer.Node.LocalPosition, outer.Node.LocalRotation);
            host.knitData.childKnitList.Add(inner);
            inner.knitData.parentKnit = host;
            host = inner;
        }

        host.knitData.canPropUp = plan.Regrowing.Contains(index);
        return outer;
    }

    private static BaseKnitBoll Ball(Node model, WovenPiece woven, Material material, string key, bool isFixed, bool isFlat)
    {
        var node = model.AddChild(ToyModel.PieceNode(woven, material));
        var ball = node.Add(new BaseKnitBoll { MaterialKey = key, cloneNum = isFixed ? 0 : 1, isSingleRenderer = isFlat });
        node.Add(new knitData_Zelmo { isFixColor = isFixed });
        return ball;
    }

    /// <summary>A trim made in the model's space moves under its piece, keeping where it sits.</summary>
    private static void SetParentIn(this Node trim, Node model, Node piece)
    {
        model.AddChild(trim);
        trim.SetParent(piece, keepWorldPose: true);
    }
}
