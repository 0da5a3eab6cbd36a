/*
 * Builds a small test scene from code: a camera, a chick made of knitted spheres, and a canvas
 * with a card of greetings above a button. Register hands Scenes a builder, so each build makes
 * new nodes. The button carries a TapCounter, which logs each tap and writes the count on the
 * label, so one tap tests input and text redrawing together.
 */
namespace Tangloo.Content.Showcase;

/// <summary>The scene "Showcase": knit, text in four scripts and a button, to check a machine's drawing and input.</summary>
public static class ShowcaseContent
{
    private static readonly string[] Greetings = ["Welcome to Tangloo!", "欢迎来到毛线世界", "ยินดีต้อนรับสู่โลกไหมพรม", "ऊन की दुनिया में स्वागत है"];

    public static void Register() => Scenes.Register("Showcase", () => [View(), Chick(), Panel()]);

    private static Node View()
    {
        // The camera sits 1.9 below the toy's origin and looks straight ahead, so the chick
        // appears in the upper part of the view and leaves the lower part to the card.
        var view = new Node("Camera") { LocalPosition = new Vector3(0, -1.9f, -20) };
        view.Add(new Camera { IsMain = true, FieldOfView = 28.5f, ClearColor = Palette.Sky });
        return view;
    }

    private static Node Chick()
    {
        var chick = new Node("Toy") { LocalRotation = Quaternion.Euler(0, 15, 0) };
        void Ball(string name, Color color, float radius, Vector3 at, ShaderKind shader = ShaderKind.Knit) =>
            chick.AddChild(new Node(name) { LocalPosition = at })
                .Add(new MeshRenderer { Mesh = Shapes.Sphere(radius), SharedMaterial = new Material(name, shader, color) });

        Ball("Body", Palette.Gold, 1.35f, new(0, -0.2f, 0));
        Ball("Head", Palette.Gold, 1, new(0, 1.45f, 0));
        Ball("Comb", Palette.Red, 0.28f, new(0, 2.55f, 0));
        Ball("Beak", Palette.Orange, 0.24f, new(0, 1.3f, -1));
        // Mirrors the paired parts across the body: the eyes land at x -0.38 and 0.38. Negative z
        // faces the camera, which stands at z -20.
        foreach (int side in (int[])[-1, 1])
        {
            // The eye's centre is about 0.99 from the head's centre, just under its radius of 1,
            // so roughly half of each eye shows.
            Ball("Eye", Palette.Ink, 0.11f, new(side * 0.38f, 1.62f, -0.9f), ShaderKind.Lit);
            Ball("Wing", Palette.Cream, 0.55f, new(side * 1.25f, -0.1f, -0.1f));
            Ball("Foot", Palette.Orange, 0.36f, new(side * 0.6f, -1.4f, -0.6f));
        }

        return chick;
    }

    private static Node Panel()
    {
        var canvas = Canvas.Create("Canvas", 100);
        var card = canvas.Plate("Card", Palette.Cream, 900, 500, 64).AtBottom(0, 660);
        card.Ribbon("Title", "Tangloo", Palette.Purple, 560);
        for (int i = 0; i < Greetings.Length; i++)
            card.Text($"Greeting{i}", Greetings[i], 50, 780).At(0, 115 - i * 88);
        canvas.Button("CountBtn", "Tap me", Palette.Green, icon: Icons.YarnBall).AtBottom(0, 300).With(new TapCounter());
        return canvas.Node;
    }
}
