using Tangloo.Engine.Physics;

namespace Tangloo.Content.DevTools.TestScenes;

/// <summary>A strand of yarn from the link point to a cube, so that what holds the cube shows while it swings.</summary>
internal sealed class Tether : Component
{
    public Node? from;
    public Node? to;

    private LineRenderer? _line;

    /// <summary>Held out still, or hung by a hinge on it or on a pivot.</summary>
    private static bool IsHeld(Node cube) => cube.Get<Body>() == null || cube.Get<Hinge>() != null
        || Stage.FindAll<Hinge>().Any(hinge => hinge.ConnectedBody?.Node == cube);

    protected override void OnCreate() => _line = Node.Get<LineRenderer>();

    protected override void OnLateFrame()
    {
        if (_line == null || !from.Exists() || !to.Exists())
            return;

        _line.Enabled = IsHeld(to);
        _line.SetPoints([from.Position, to.Position]);
    }
}
