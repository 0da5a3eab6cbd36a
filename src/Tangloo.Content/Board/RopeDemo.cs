using Tangloo.Game.Board;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Board;

/// <summary>Keeps a rope swinging from a ball into a coil that winds again and again, for the look of a trip.</summary>
internal sealed class RopeDemo : Component
{
    public ElasticRope rope = null!;
    public Coil coil = null!;
    public Node from = null!;

    /// <summary>The coil's sound asks the settings store whether sound is on, and this scene starts without the game.</summary>
    protected override void OnCreate() => RadaVozoZidavuvu.InitIfNeeded();

    protected override void OnFirstFrame()
    {
        rope.Initialize(from.Position);
        rope.SetRopeMat(rope.Node.Require<MeshRenderer>().SharedMaterial!);
        Timers.Every(1.2f, Wind, this, firstAfter: 0.1f);
    }

    protected override void OnPhysicsStep() => rope.UpdateStartPos(from.Position + new Vector3(0.8f, 0.6f, -0.4f), coil.RotPoint.Position);

    private void Wind()
    {
        coil.RotPoint.LocalPosition = coil.RotPoint.LocalPosition with { Y = -0.3f };
        coil.SetClipRate(1);
        coil.RotPointMove(0.7f, 0.7f, null);
    }
}
