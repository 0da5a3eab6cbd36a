/*
 * Lays out a still board from the same templates the game uses, with states set by hand instead of
 * by play. Build yields the camera, boxes, slots, ropes and coins as separate roots. The helpers
 * switch on parts that the templates leave inactive and swap materials on their renderers. Only
 * the rope has a component added here to drive it, RopeDemo, which gets the rope, the coil and the
 * ball it starts from.
 */
using Tangloo.Game.Board;

namespace Tangloo.Content.Board;

/// <summary>
/// The board as a level frames it, with boxes, slots and a rope in every state, to judge its look without a level:
/// box row at (0, 7.6, 8), slot row at (0, 5.73, 8), the model's place at the origin.
/// </summary>
internal static class BoardTestScene
{
    public static readonly Vector3 BoxRowAt = new(0, 7.6f, 8);
    public static readonly Vector3 SlotRowAt = new(0, 5.73f, 8);

    private static readonly YarnColour[] BoxColours = [YarnColour.Red, YarnColour.Teal];
    /// <summary>
    /// Fewer colours than the six slots, so the remaining slots show as empty pads.
    /// </summary>
    private static readonly YarnColour[] SlotColours = [YarnColour.Yellow, YarnColour.Purple, YarnColour.Red];

    public static IEnumerable<Node> Build()
    {
        yield return View();
        yield return Boxes();
        yield return Slots();
        yield return Ropes();
        yield return Coins();
    }

    /// <summary>A wrapped coin on the model, and the display spot near the left edge with a bare coin on it.</summary>
    private static Node Coins()
    {
        var root = new Node("Coins");
        root.AddChild(CoinTemplates.CoinPoint().Node).LocalPosition = new Vector3(1.8f, -1.5f, -1);
        var display = root.AddChild(CoinTemplates.Display().Node);
        display.LocalPosition = new Vector3(-4.2f, 4.2f, 6);
        // Only the Model child of the trip template is copied, so the shown coin carries no
        // YarnCoin component.
        var shown = display.AddChild(CoinTemplates.CoinYarn().Node.Child("Model").CloneDetached());
        // The coin copies the pose of DisplayTran, including its scale of 1.3, because it hangs
        // beside that node and not under it.
        var pose = display.Child("DisplayTran");
        (shown.LocalPosition, shown.LocalRotation, shown.LocalScale) = (pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
        shown.SetActive(true);
        return root;
    }

    private static Node View()
    {
        // Position, field of view and background match the camera in BoardPlay, so the two scenes
        // frame the board alike.
        var view = new Node("Camera") { LocalPosition = new Vector3(0, 2.2f, -30) };
        view.Add(new Camera { IsMain = true, FieldOfView = 30, ClearColor = Color.Hex(0xFCE9F1) });
        view.Add(new Light());
        return view;
    }

    private static Node Boxes()
    {
        var row = new Node("Boxes") { LocalPosition = BoxRowAt };
        for (int seat = 0; seat < 4; seat++)
        {
            // Subtracting 1.5 centres four seats on the row: with a width of 1.9 they stand at
            // -2.85, -0.95, 0.95 and 2.85.
            var at = new Vector3(BoardTemplates.SeatWidth * (seat - 1.5f), 0, 0);
            // Seat 0 gets one coil and seat 1 gets two; seats 2 and 3 hold locked boxes.
            var box = seat < 2 ? BoxModel(BoxColours[seat], filled: seat + 1) : BoardTemplates.AdBox().Node;
            row.AddChild(box).LocalPosition = at;
        }

        return row;
    }

    /// <summary>
    /// Filled may be 0 to 3, as a box has three places; a larger number would index past the list.
    /// </summary>
    private static Node BoxModel(YarnColour colour, int filled)
    {
        var box = BoardTemplates.Box().Node;
        box.SetActive(true);
        var body = box.Child("Box/hezi/hezi").Require<MeshRenderer>();
        // Slot 1 is the knitted walls. Slot 0, the floor and rim, keeps its felt.
        body.SetMaterial(1, YarnMaterials.Yarn(colour));
        box.Child("Box/hezi/hezigai").Require<MeshRenderer>().SharedMaterial = YarnMaterials.Yarn(colour);
        var places = box.Require<CollectBox3D>().boxSlotList;
        for (int i = 0; i < filled; i++)
        {
            places[i].model.SetActive(true);
            places[i].model.Child("xianquan_L").Require<MeshRenderer>().SharedMaterial = YarnMaterials.Coil(colour);
        }

        return box;
    }

    private static Node Slots()
    {
        var row = new Node("Slots") { LocalPosition = SlotRowAt };
        for (int i = 0; i < 6; i++)
        {
            var slot = BoardTemplates.Slot().Node;
            // The step of 0.78 is the same as the space in the slot row's layout, so change both
            // together. Six slots run from -1.95 to 1.95.
            row.AddChild(slot).LocalPosition = new Vector3(0.78f * (i - 2.5f), 0, 0);
            if (i < SlotColours.Length)
            {
                var model = slot.Require<TempSlot3D>().lightObj;
                model.SetActive(true);
                model.Child("xianquan_L").Require<MeshRenderer>().SharedMaterial = YarnMaterials.Coil(SlotColours[i]);
            }
        }

        return row;
    }

    /// <summary>A coil half wound and a rope swinging into it from a ball.</summary>
    private static Node Ropes()
    {
        var root = new Node("Ropes");
        var ball = root.AddChild(new Node("Ball") { LocalPosition = new Vector3(-1.2f, 0.5f, 0) });
        ball.Add(new MeshRenderer { Mesh = Shapes.Sphere(1.1f), SharedMaterial = YarnMaterials.Yarn(YarnColour.Teal) });

        var coil = BoardTemplates.Coil();
        // The coil and rope templates come inactive and must be switched on here to be seen.
        coil.Node.SetActive(true);
        root.AddChild(coil.Node).LocalPosition = new Vector3(0.4f, 5.73f, 8);
        coil.Node.Child("Model").Require<MeshRenderer>().SharedMaterial = YarnMaterials.Coil(YarnColour.Teal);

        var rope = BoardTemplates.Rope();
        rope.Node.SetActive(true);
        root.AddChild(rope.Node);
        rope.Node.Require<MeshRenderer>().SharedMaterial = YarnMaterials.Yarn(YarnColour.Teal);
        // Added last, when the rope, coil and ball already stand under the root.
        root.Add(new RopeDemo { rope = rope, coil = coil, from = ball });
        return root;
    }
}
