using Tangloo.Game.Board;
using static Tangloo.Content.Board.BoardModels;

namespace Tangloo.Content.Board;

/// <summary>
/// The board's object templates. Each is a detached tree, so it runs no hook until a copy of it joins the stage; the rows
/// hold their templates outside their own children.
/// </summary>
public static class BoardTemplates
{
    /// <summary>Boxes lean back so that the player sees the coils inside them.</summary>
    public static readonly Quaternion BoxTilt = Quaternion.Euler(-40, 0, 0);

    public const float SeatWidth = 1.9f;

    private static readonly Material CoilDefault = YarnMaterials.Coil(YarnColour.Cream);

    /// <summary>A wound coil in the yarn's coil material, resting on its spool.</summary>
    public static Node RestingCoil(string name = "Coil")
    {
        var coil = new Node(name);
        Renderer(coil, "xianquan_L", CoilYarn, CoilDefault);
        Renderer(coil, "Spool", Spool, BoardModels.Wood);
        return coil;
    }

    /// <summary>The spool a trip winds onto: its yarn is cut away until the winding reveals it.</summary>
    public static Coil Coil()
    {
        var node = new Node("Coil");
        Renderer(node, "Model", CoilYarn, CoilDefault);
        Renderer(node, "Spool", Spool, BoardModels.Wood);
        node.AddChild(new Node("RotPoint") { LocalPosition = new Vector3(CoilRadius + 0.02f, -0.3f, 0) });
        node.SetActive(false);
        return node.Add(new Coil());
    }

    public static CollectBox3D Box()
    {
        var root = new Node("CollectBox");
        var body = root.AddChild(new Node("Box") { LocalRotation = BoxTilt });
        var shell = body.AddChild("hezi");
        shell.AddChild(new Node("hezi")).Add(new MeshRenderer { Mesh = BoxBody, SharedMaterials = [Felt, Felt] });
        var lid = shell.AddChild(new Node("hezigai") { LocalPosition = LidOpen });
        lid.Add(new MeshRenderer { Mesh = Lid, SharedMaterial = Felt });
        lid.SetActive(false);

        var places = body.AddChild("BoxSlot3DRoot");
        var box = root.Add(new CollectBox3D());
        for (int i = 0; i < 3; i++)
        {
            var place = places.AddChild(new Node($"Place{i}") { LocalPosition = new Vector3((i - 1) * PlaceSpacing, Wall + 0.33f, 0) });
            var model = place.AddChild(RestingCoil());
            model.SetActive(false);
            box.boxSlotList.Add(place.Add(new BoxSlot3D { model = model }));
        }

        root.Add(new BoxQEffect { topBox = lid, closeLocalPos = LidClosed, openLocalPos = LidOpen });
        root.SetActive(false);
        return box;
    }

    /// <summary>The locked box on seats 2 and 3, with a plus on its front.</summary>
    public static TempBox3D AdBox()
    {
        var root = new Node("TempBox");
        var body = root.AddChild(new Node("Box") { LocalRotation = BoxTilt });
        Renderer(body, "Body", LockedBody, Locked);
        Renderer(body, "Plus", PlusSign, Plus).LocalPosition = new Vector3(0, BoxHeight * 0.55f, -BoxDepth / 2 - 0.03f);
        root.Add(new BoxCollider { Centre = new Vector3(0, BoxHeight / 2, 0), Size = new Vector3(BoxWidth, BoxHeight * 1.2f, BoxDepth * 1.4f) });
        return root.Add(new TempBox3D());
    }

    public static TempSlot3D Slot()
    {
        var root = new Node("TempSlot");
        var stand = root.AddChild(new Node("Base") { LocalPosition = new Vector3(0, -0.35f, 0) });
        Renderer(stand, "Pad", SlotPad, Pad);
        Renderer(stand, "Peg", SlotPeg, Peg).LocalPosition = new Vector3(0, 0.25f, 0);
        var model = root.AddChild(RestingCoil());
        model.SetActive(false);
        return root.Add(new TempSlot3D { lightObj = model });
    }

    /// <summary>The row of boxes, with its seats centred on the object; new boxes jump in from the left.</summary>
    public static KnitCollectBoxGroup BoxRow()
    {
        var root = new Node("CollectBoxGroup");
        var row = root.Add(new KnitCollectBoxGroup
        {
            collectBox3D = Box(),
            tempBox3D = AdBox(),
            _boxTran = root.AddChild("BoxTran"),
            _nextBoxTran = root.AddChild(new Node("NextBoxTran") { LocalPosition = new Vector3(-7.5f, 0.4f, 0) }),
            _deleteTran = root.AddChild("DeleteTran"),
            width = SeatWidth,
        });
        return row;
    }

    /// <summary>The slot row's object has no children but its slots, which it makes itself.</summary>
    public static TempSlot3DGroup SlotRow()
    {
        var root = new Node("TempSlot3DGroup");
        var layout = root.Add(new HorizontalLayoutObjectGroup { space = 0.78f });
        return root.Add(new TempSlot3DGroup { horizontal = layout, tempSlot3D = Slot(), _maxTempSlotCount = 6 });
    }

    /// <summary>The rope a knit ball's yarn swings along; kept inactive, each trip swings a copy.</summary>
    public static ElasticRope Rope()
    {
        var node = new Node("ElasticRope");
        node.Add(new MeshRenderer { SharedMaterial = YarnMaterials.Yarn(YarnColour.Cream) });
        var rope = node.Add(new ElasticRope { amplitude = 0.5f, segments = 20 });
        node.SetActive(false);
        return rope;
    }

    public static KnitBollTransportPipeline Pipeline()
    {
        var root = new Node("TransportPipeline");
        var yarn = new Node("YarnCustom");
        yarn.SetActive(false);
        return root.Add(new KnitBollTransportPipeline
        {
            coil = Coil(),
            yarnCustom = yarn.Add(new YarnCustom()),
            yarnCoin = CoinTemplates.CoinYarn(),
            deletePoint = root.AddChild("DeletePoint"),
        });
    }

    private static Node Renderer(Node parent, string name, Mesh mesh, Material material)
    {
        var node = parent.AddChild(new Node(name));
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return node;
    }
}
