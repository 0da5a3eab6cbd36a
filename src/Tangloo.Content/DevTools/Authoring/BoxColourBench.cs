/*
 * Builds a camera with a light and a bench that shows the collect boxes in the yarn colours. The
 * nodes are yielded one by one, so each is made as the caller asks for it.
 */
using Tangloo.Content.Board;
using Tangloo.Game.DevTools.Authoring;

namespace Tangloo.Content.DevTools.Authoring;

/// <summary>The scene "BoxColours": an open collect box in every yarn colour, five to a row.</summary>
public static class BoxColourBench
{
    public const string Scene = "BoxColours";

    public static IEnumerable<Node> Build()
    {
        var view = new Node("Camera") { LocalPosition = new Vector3(0, 0, -34) };
        view.Add(new Camera { IsMain = true, FieldOfView = 30, ClearColor = Color.Hex(0xF3EEE6) });
        view.Add(new Light());
        yield return view;

        // Centres a row of five: four gaps of 2.2 at scale 0.9 span 7.92, and half of that is
        // 3.96. Change spaceX or the scale and this x must follow.
        var bench = new Node("TestShowBox") { LocalPosition = new Vector3(-3.96f, 2.25f, 0), LocalScale = new Vector3(0.9f) };
        bench.Add(new TestShowBox { boxPrefab = BoardTemplates.Box().Node, materialsConfig = YarnMaterials.Config, spaceX = 2.2f });
        yield return bench;
    }
}
