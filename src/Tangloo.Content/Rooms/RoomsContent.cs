/*
 * Registers the rooms' assets, words and scenes, and builds the node that carries FurnitureCtrl.
 * Build gives that controller the room templates, a virtual camera and a FurnitureDisplayView,
 * whose slots film single pieces into textures. The slots stand far below the rooms and use a
 * layer of their own, which keeps the two apart. The room backgrounds are painted in code from two
 * colours each.
 */
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;
using static Tangloo.Kit.Figure;

namespace Tangloo.Content.Rooms;

/// <summary>The rooms behind the lobby: the carousel with its three rooms, the preview slots and the decoration view.</summary>
public static class RoomsContent
{
    private const int PreviewSlots = 2;
    private const int PreviewPixels = 384;
    private static readonly Vector3 PreviewStage = new(0, -200, 0);

    public static void Register()
    {
        Assets.Register(FurnitureCtrl.Address, Build);
        RoomWords.Register();
        DecorationTemplate.Register();
        RoomsPreview.Register();
        DecorationPreview.Register();
    }

    /// <summary>
    /// The order follows the room ids, Bedroom passing 0 and ReadingNook 1, so keep the two in
    /// step. Each call builds new node trees.
    /// </summary>
    public static List<FurnitureViewDataList> Rooms() =>
    [
        Bedroom.Build(Background("room_bg_0", 0xFFE3D3, 0xFFF6EC)),
        ReadingNook.Build(Background("room_bg_1", 0xCDEFE6, 0xF2FBF4)),
        ToyAttic.Build(Background("room_bg_2", 0xE3D4FA, 0xFFEAF3)),
    ];

    private static Node Build()
    {
        var node = new Node("FurnitureCtrl");
        node.AddChild("RoomRoot");
        var camera = node.AddChild(new Node("DecorationCamera") { LocalPosition = new Vector3(0, -0.9f, -23.5f), LocalEulerAngles = new Vector3(1, 0, 0) });
        // DisplayView also hangs its stage under the node, so the previews belong to the same tree
        // as the controller.
        node.Add(new FurnitureCtrl
        {
            roomsRes = Rooms(),
            displayView = DisplayView(node),
            virtualCamera = camera.Add(new VirtualCamera { FieldOfView = 30 }),
        });
        return node;
    }

    /// <summary>Far below the rooms, each slot a camera looking at an empty stand, filming into its own texture.</summary>
    private static FurnitureDisplayView DisplayView(Node parent)
    {
        var view = parent.AddChild(new Node("FurnitureDisplayView") { LocalPosition = PreviewStage });
        var cameras = new Camera[PreviewSlots];
        var positions = new Node[PreviewSlots];
        var textures = new RenderTexture[PreviewSlots];
        for (int i = 0; i < PreviewSlots; i++)
        {
            // Slots lie 20 apart, well beyond what a camera sees: at distance 9 with a field of
            // view of 24 that is about 3.8 across, enough for a piece scaled to 2.7.
            var slot = view.AddChild(new Node($"Slot{i}") { LocalPosition = new Vector3(i * 20, 0, 0) });
            // The clear colour has zero alpha, so the texture stays transparent round the piece.
            // Camera and light are both masked to the one layer, so pieces to be filmed have to be
            // on it.
            cameras[i] = slot.AddChild(new Node("Camera") { LocalPosition = new Vector3(0, 0, -9) })
                .Add(new Camera { FieldOfView = 24, ClearColor = new Color(1, 1, 1, 0), LayerMask = 1 << FurnitureDisplayView.LAYER_10, Order = -10, Graded = false });
            positions[i] = slot.AddChild("Position");
            slot.AddChild(new Node("Light") { LocalEulerAngles = new Vector3(35, 25, 0) })
                .Add(new Light { LayerMask = 1 << FurnitureDisplayView.LAYER_10, Intensity = 1.05f });
            textures[i] = new RenderTexture(PreviewPixels, PreviewPixels);
        }

        // The three arrays run in parallel: index i is the camera, stand and texture of one slot.
        return view.Add(new FurnitureDisplayView { cameras = cameras, furniturePositions = positions, furnitureTextures = textures });
    }

    /// <summary>A soft wash of the room's colours with a few big dots, lighter where the room stands.</summary>
    private static Sprite Background(string name, int top, int bottom) =>
        Picture.Paint(name, 540, 960, p =>
        {
            p.Gradient(Box(0, 0, 540, 960), Color.Hex(top), Color.Hex(bottom));
            // Multiplying and wrapping scatters the dots without randomness, so each room gets the
            // same layout. For i = 3, x is 591 % 540 = 51, y is 993 % 960 = 33 and the radius 18 +
            // 3 * 10 = 48.
            for (int i = 0; i < 14; i++)
            {
                float x = (i * 197) % 540;
                float y = (i * 331) % 960;
                p.Fill(Circle(x, y, 18 + i % 4 * 10), Color.White.WithAlpha(0.22f));
            }

            // Painted last, so it also lightens the dots beneath it.
            p.Glow(Circle(270, 520, 300), Color.White.WithAlpha(0.4f));
        });
}
