/*
 * Checks over 120 frames that ShakeLine draws a line of 20 points whose ends wobble but stay near
 * the two nodes it is given.
 */
using Tangloo.Game.Board.LinkBridge;

namespace Tangloo.Tests.Game.Levels.LinkBridge;

public class ShakeLineTests
{
    [Fact]
    public void AWobblingLineKeepsItsEndsNearItsTwoPoints() => Isolated.Run(() =>
    {
        var root = Stage.Spawn("Line");
        var from = root.AddChild(new Node("From") { LocalPosition = new Vector3(-2, 1, 0) });
        var to = root.AddChild(new Node("To") { LocalPosition = new Vector3(3, -1, 2) });
        var line = root.Add<LineRenderer>();
        var shake = root.Add(new ShakeLine { lineRenderer = line, points = [from, to], shakeSpeed = 3 });
        // An offset of 0.1 on each of two axes is 0.1 × √2, about 0.141, long; the small extra is
        // for rounding.
        float reach = 0.1f * MathF.Sqrt(2) + 1e-4f;
        float moved = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            Frames.Step();
            if (frame == 0)
                continue;
            Assert.Equal(20, line.PointCount);
            Assert.InRange(Vector3.Distance(line.GetPoint(0), from.Position), 0, reach);
            Assert.InRange(Vector3.Distance(line.GetPoint(19), to.Position), 0, reach);
            // The reach checks would also pass for a line that stands still, so the largest offset
            // is kept to prove movement.
            moved = Math.Max(moved, Vector3.Distance(line.GetPoint(0), from.Position));
        }

        Assert.True(moved > 0.05f, "the line wobbles");
        Assert.Equal(20, shake.positions.Length);
    });
}
