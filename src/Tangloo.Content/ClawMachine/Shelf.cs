/*
 * Builds two separate places for the dolls, both from the cached models in Prizes. Build puts the
 * shelf into the machine with one numbered doll per prize and passes the gift dolls to ShowShelf.
 * DisplayStage sets up a hidden stage with its own camera, light and layer, and returns the parts
 * its caller needs to show a prize.
 */
using Tangloo.Content.Toys;
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The shelf beside the machine, three boards of won dolls with the gift doll on top, and the prize display.</summary>
internal static class Shelf
{
    private static readonly Material Wood = MachineParts.Felt("ClawShelfWood", Color.Hex(0xCE9058));
    private static readonly Material Back = MachineParts.Felt("ClawShelfBack", Color.Hex(0xFFE3EC));
    private static readonly Material Turntable = MachineParts.Plastic("ClawTurntable", Color.Hex(0xFFCE3D), 0.6f);

    public static void Build(Node machine)
    {
        var shelf = machine.AddChild(new Node("ShowShelf") { LocalPosition = new Vector3(CatchDoll.ShelfX, 0, 1.5f) });
        shelf.Block("Back", new Vector3(6.6f, 8.2f, 0.2f), Back, new Vector3(0, 3.8f, 1.1f), 0.1f);
        foreach (float y in (float[])[-0.1f, 2.5f, 5.1f, 7.8f])
            shelf.Block("Board", new Vector3(6.8f, 0.22f, 1.9f), Wood, new Vector3(0, y, 0.2f), 0.08f);
        foreach (float x in (float[])[-3.3f, 3.3f])
            shelf.Block("Side", new Vector3(0.24f, 8.1f, 1.9f), Wood, new Vector3(x, 3.85f, 0.2f), 0.08f);

        // Centres of dolls 1 to 5: two on the middle board, three on the lowest. A sixth entry in
        // Prizes.Dolls needs a sixth place, or the loop runs past the array.
        Vector3[] places = [new(-1.5f, 3.5f, 0), new(1.5f, 3.5f, 0), new(-2.1f, 0.9f, 0), new(0, 0.9f, 0), new(2.1f, 0.9f, 0)];
        for (int i = 0; i < Prizes.Dolls.Length; i++)
            Enlarge(Prizes.ShelfDoll(shelf, i + 1, places[i]), ShelfScale);

        var gifts = new List<Node>();
        for (int i = 0; i < Prizes.Gifts.Length; i++)
        {
            var gift = shelf.AddChild(Prizes.Model(Prizes.Gifts[i]));
            gift.Name = Prizes.Gifts[i].Id;
            // A doll of size 1.25 enlarged by 1.45 is about 1.81 high, so a centre at 6.1 rests it
            // on the board whose upper face is at 5.21.
            gift.LocalPosition = new Vector3(0, 6.1f, 0);
            Enlarge(gift, ShelfScale);
            gifts.Add(gift);
        }

        shelf.Add(new ShowShelf { giftDolls = gifts });
    }

    private const float ShelfScale = 1.45f;

    /// <summary>Shows a doll larger without changing its own scale, which the pop-in animates.</summary>
    public static void Enlarge(Node doll, float scale)
    {
        // Multiplies the direct children's scale, so a second call on the same doll would enlarge
        // it again.
        foreach (var part in doll.Children)
            part.LocalScale *= scale;
    }

    /// <summary>A stage far below the machine, drawn by a camera of its own over the screen.</summary>
    public static (Camera Camera, Node Turntable, List<Node> Dolls) DisplayStage(Node root)
    {
        var stage = root.AddChild(new Node("DisplayStage") { LocalPosition = new Vector3(0, -60, 0) });
        var view = stage.AddChild(new Node("DisplayCamera") { LocalPosition = new Vector3(0, -0.9f, -9f) });
        var camera = view.Add(new Camera { Order = 300, FieldOfView = 40, LayerMask = Layers.Mask(ClawLayers.Display) });
        // The camera starts switched off, as do the dolls below; the caller turns on what it wants
        // to show.
        view.SetActive(false);

        stage.AddChild(new Node("Sun") { LocalEulerAngles = new Vector3(30, 20, 0) }).Add(new Light { LayerMask = Layers.Mask(ClawLayers.Display) });
        stage.Shape("Turntable", Shapes.Cylinder(1.3f, 0.2f, 0.08f), Turntable, new Vector3(0, -1.15f, 0));
        var parent = stage.AddChild("DollParent");
        var dolls = new List<Node>();
        foreach (var (toy, _, _) in Prizes.Dolls)
        {
            var doll = parent.AddChild(Prizes.Model(toy));
            // Here the scale goes on the doll itself: 1.25 times 1.6 is 2 high, so its foot at -1
            // is just above the disc's upper face at -1.05.
            doll.LocalScale = new Vector3(1.6f);
            doll.LocalRotation = ToyModel.Turned(new Vector3(-8, 0, 0));
            doll.SetActive(false);
            dolls.Add(doll);
        }

        // Must come after all nodes are added, because camera and light only handle the Display
        // layer.
        stage.SetLayer(ClawLayers.Display);
        // The returned turntable is DollParent, so turning it turns the dolls and leaves the disc
        // still. The list keeps the order of Prizes.Dolls.
        return (camera, parent, dolls);
    }
}
