/*
 * Runs three decoration components over simulated frames and samples their state as they play. The
 * shake works through a wrapper node put between the block and its parent, the yarn effect through
 * a clip rate on the material, and the spin through the node's rotation.
 */
using Tangloo.Game.Board.LinkBridge;
using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Tests.Game.Levels.LinkBridge;

/// <summary>The small effects that level models may put on their blocks and yarns.</summary>
public class BlockDecorationTests
{
    [Fact]
    public void AShakenBlockSwingsAboutItsOwnCentreAndComesBackWhereItWas() => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        model.LocalPosition = new Vector3(1, 2, 0);
        // The offset, the turn and a mesh one unit above the node keep the visible centre, near
        // (1.2, 2.96, 0), well away from the block's own position, so a shake about the wrong
        // point would show.
        var block = model.AddChild(new Node("Block") { LocalPosition = new Vector3(0.5f, 0, 0), LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f) });
        block.AddChild(new Node("Mesh") { LocalPosition = new Vector3(0, 1, 0) }).Add(new MeshRenderer { Mesh = Shapes.Sphere(0.5f) });
        var shake = block.Add<TempParentEffect>();
        var centre = block.GetInChildren<Renderer>()!.Bounds.Center;
        var before = block.Position;

        int done = 0;
        shake.TriggerShakeNode(0.3f, () => done++);
        var wrapper = shake.parent!;
        Assert.Equal("TempParent", wrapper.Name);
        Assert.Same(model, wrapper.Parent);
        Assert.Same(wrapper, block.Parent);
        Assert.Equal(centre, wrapper.Position);
        // Putting the wrapper in between must not move the block in the world, although its local
        // position changes.
        Assert.Equal(before, block.Position);

        var seen = new List<Vector3>();
        for (int frame = 0; frame < 30; frame++)
        {
            Frames.Step();
            seen.Add(wrapper.Position);
        }

        Assert.Equal(1, done);
        // The wrapper has to leave the centre at least once, or an effect that does nothing would
        // pass the range check below.
        Assert.Contains(seen, at => Vector3.Distance(at, centre) > 0.001f);
        Assert.All(seen, at => Assert.InRange(Vector3.Distance(at, centre), 0, 0.05f));
        Assert.True(Vector3.Distance(before, block.Position) < 1e-4f);

        shake.PlayShake();
        // A second effect uses the same wrapper again instead of nesting the block one level
        // deeper.
        Assert.Same(wrapper, shake.parent);
        Frames.Run(0.1f);
        // The scale dips to about 0.9 after a tenth of a second and is back at 1 by 0.55 seconds.
        Assert.Equal(0.9f, wrapper.LocalScale.X, 0.02f);
        Frames.Run(0.45f);
        Assert.Equal(1, wrapper.LocalScale.X, 0.001f);
    });

    [Theory]
    [InlineData(true, 1f, 0f)]
    [InlineData(false, 0f, 1f)]
    public void AYarnEffectRevealsOrCutsAwayItsModelOverItsTime(bool reveal, float from, float to) => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        var renderer = model.Add(new MeshRenderer { Mesh = Shapes.Sphere(0.5f) });
        var effect = model.Add<YarnEffect>();
        effect.StartRoutine(reveal ? effect.ShowModel(0.5f) : effect.HideModel(0.5f));

        var rates = new List<float>();
        for (int frame = 0; frame < 45; frame++)
        {
            Frames.Step();
            rates.Add(renderer.Material.GetFloat(ShaderProperty.ClipRate));
        }

        Assert.Equal(from, rates[0], 0.05f);
        Assert.Equal(to, rates[^1], 0.05f);
        // The samples must equal themselves once sorted, so the rate never turns back; the negated
        // key sorts downwards for a reveal, which runs from 1 to 0.
        Assert.Equal(rates.Take(25).OrderBy(rate => reveal ? -rate : rate), rates.Take(25));
        // The rate has come to rest by the last ten frames.
        Assert.Equal(rates[^1], rates[^10]);
    });

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 0f)]
    public void ASpinningDecorationTurnsAboutItsUpAxisOnlyWhileSwitchedOn(bool on, float degreesPerSecond) => Isolated.Run(() =>
    {
        var node = Stage.Spawn("Decoration");
        node.Add(new AutoRotateNode { isAutoRotate = on });
        Frames.Run(2);

        var turned = Vector3.Transform(Vector3.UnitX, node.LocalRotation);
        // A positive turn about the up axis carries X towards negative Z, hence the sign; 2
        // seconds at 5 degrees a second give 10.
        float degrees = MathF.Atan2(-turned.Z, turned.X) * 180 / MathF.PI;
        Assert.Equal(2 * degreesPerSecond, degrees, 0.2f);
        Assert.Equal(0, turned.Y, 1e-4f);
    });
}
