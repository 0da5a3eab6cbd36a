/*
 * Build sets up a camera and a bench node, and the bench does its work on the first frame. It
 * converts the fixture's level, logs each problem LevelCheck finds as an error, hides the coin
 * links and takes the level in as a child. Only then does it await the yarn paths, draw them and
 * log PathsDrawn.
 */
using Tangloo.Content.Toys;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels;

namespace Tangloo.Content.DevTools.Authoring;

/// <summary>
/// The scene "KnitBollConverter": a nested toy model turned into a flat level, checked, and each piece's yarn path
/// found and drawn over it.
/// </summary>
public sealed class ConverterBench : Component
{
    public const string Scene = "KnitBollConverter";
    public const string PathsDrawn = "路径生成完成";

    private static readonly Material PathLine = new("PathLine", ShaderKind.Line, Color.Hex(0x2E6FD8));

    public static IEnumerable<Node> Build()
    {
        var view = new Node("Camera") { LocalPosition = new Vector3(0, 0, -16) };
        view.Add(new Camera { IsMain = true, FieldOfView = 30, ClearColor = Color.Hex(0xF3EEE6) });
        view.Add(new Light());
        yield return view;
        var bench = new Node("ConverterBench");
        bench.Add(new ConverterBench());
        yield return bench;
    }

    protected override async void OnFirstFrame()
    {
        var converter = NestedBallFixture.Build();
        NestedBallFixture.Convert(converter);
        foreach (var problem in LevelCheck.Problems(converter.Node.Name, converter.Node))
            Log.Error(problem);
        foreach (var coin in converter.Node.GetAllInChildren<Tangloo.Game.Board.CoinPointLink>())
            coin.Node.SetActive(false);
        // The level must hang on the stage before GeneratePath, which needs it there.
        Node.AddChild(converter.Node);

        await converter.GeneratePath();
        // A ball may be gone once the await returns, and a path needs two points to make a line.
        foreach (var ball in converter.baseKnitBolls.Where(ball => ball.Exists() && ball.localPaths.Count > 1))
            Draw(ball);
        Log.Info(PathsDrawn);
    }

    private static void Draw(BaseKnitBoll ball)
    {
        var line = ball.Node.AddChild("YarnPath").Add(new LineRenderer { Width = 0.025f, SharedMaterial = PathLine });
        // Path points are local to the ball, so TransformPoint carries each through the ball's
        // position, turn and scale.
        line.SetPoints([.. ball.localPaths.Select(ball.Node.TransformPoint)]);
    }
}
