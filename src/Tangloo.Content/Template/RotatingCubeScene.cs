/*
 * Builds a scene with a turning knitted cube, a title, a hint and a back button. Cube makes the
 * body, sets one patch on each face and adds the RotatingCubeGame component; Interface then wires
 * the back button to that component. View supplies the main camera, which looks at the cube from z
 * -15.
 */
using Tangloo.Content.Meta;
using Tangloo.Game.RotatingCube;

namespace Tangloo.Content.Template;

/// <summary>The scene "RotatingCube": a knitted cube with a felt patch on each face, turning, and a way back.</summary>
public static class RotatingCubeScene
{
    private const float Size = 2.4f;

    /// <summary>
    /// Each normal gives both the patch's place and, through Facing, its turn. Opposite faces get
    /// the same turn, which is enough because a patch looks alike from front and back.
    /// </summary>
    private static readonly (Vector3 Normal, Color Color)[] Faces =
    [
        (Vector3.UnitX, Palette.Pink), (-Vector3.UnitX, Palette.Teal), (Vector3.UnitY, Palette.Gold),
        (-Vector3.UnitY, Palette.Purple), (Vector3.UnitZ, Palette.Green), (-Vector3.UnitZ, Palette.Blue),
    ];

    public static IEnumerable<Node> Build()
    {
        // The cube comes first because the interface needs its game component. The null-forgiving
        // mark relies on Cube adding that component.
        var cube = Cube();
        return [View(), TemplateBackdrop.Build(1), cube, Interface(cube.Get<RotatingCubeGame>()!)];
    }

    private static Node View()
    {
        var view = new Node("Camera") { LocalPosition = new Vector3(0, 0, -15) };
        view.Add(new Camera { IsMain = true, FieldOfView = 30 });
        return view;
    }

    private static Node Cube()
    {
        var cube = new Node("Cube") { LocalRotation = Quaternion.Euler(25, 35, 0) };
        cube.Add(new MeshRenderer { Mesh = Shapes.RoundedBox(new Vector3(Size), 0.4f), SharedMaterial = new Material("Cube", ShaderKind.Knit, Palette.Cream) });
        foreach (var (normal, color) in Faces)
        {
            // Half the cube's size along the normal, 1.2, puts the patch's centre on the surface,
            // so half of its 0.24 depth stands out. Its width of 1.5 fits the flat part of a face,
            // 2.4 - 2 * 0.4 = 1.6, clear of the rounded edges.
            var patch = cube.AddChild(new Node("Patch") { LocalPosition = normal * (Size / 2), LocalRotation = Facing(normal) });
            patch.Add(new MeshRenderer
            {
                Mesh = Shapes.RoundedBox(new Vector3(1.5f, 1.5f, 0.24f), 0.11f),
                SharedMaterial = new Material("Patch", ShaderKind.Knit, color),
            });
        }

        // The component sits on the cube's own node, and the patches are children of that node, so
        // they follow when it turns.
        cube.Add(new RotatingCubeGame());
        return cube;
    }

    /// <summary>Turns a patch's thin side, its local z, out along the face's normal.</summary>
    private static Quaternion Facing(Vector3 normal) =>
        MathF.Abs(normal.Y) > 0.5f ? Quaternion.Euler(90, 0, 0) : Quaternion.Euler(0, normal.X != 0 ? 90 : 0, 0);

    private static Node Interface(RotatingCubeGame game)
    {
        var canvas = Canvas.Create("Canvas", 100);
        canvas.Ribbon("Title", Word.Of(TemplateWords.CubeID), Palette.Teal, 640, 110);
        canvas.Plate("Hint", Palette.Cream, 700, 110, 55).AtBottom(0, 260)
            .Text("Text", Word.Of(TemplateWords.CubeHintID), 42, 640);
        // The handler is bound to this one game instance, so the button has to be built together
        // with the cube it belongs to.
        canvas.RoundButton("BackBtn", Glyphs.Back, Palette.Orange, 140).AtTopLeft(100, 100).Clicked.Add(game.OnBackBtnClk);
        return canvas.Node;
    }
}
