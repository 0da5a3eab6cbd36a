/*
 * Drives TouchLayer with a simulated pointer and checks the ray helpers in RayTools. The touch
 * test turns events into words in a list and compares the order in which they were first heard.
 * The geometry tests need no stage, while the last test spawns two colliders and casts the whole
 * disc of rays at them.
 */
using Tangloo.Game.Play;
using Tangloo.Tests.Engine.UI;

namespace Tangloo.Tests.Game.Play;

/// <summary>What the board's touch surface makes of a press, and the disc of rays a tap casts.</summary>
public class TouchTests
{
    [Theory]
    [InlineData(0.05f, 0, "down click up")]
    [InlineData(0.5f, 0, "down long up long-end")]
    [InlineData(0.2f, 200, "down long drag up drag-end long-end")]
    public void APressIsATapALongPressOrADrag_NeverTwo(float holdSeconds, float dragPixels, string heard) => Isolated.Run(() =>
    {
        var layer = TestCanvas.Box(new TestCanvas().Root, Screen.Width, Screen.Height).Add<TouchLayer>();
        var events = new List<string>();
        layer.onClickEvent += _ => events.Add("click");
        layer.onPointerDownEvent += (down, _) => events.Add(down ? "down" : "up");
        layer.onLongTapEvent += (down, _) => events.Add(down ? "long" : "long-end");
        layer.onDragEvent += (down, _) => events.Add(down ? "drag" : "drag-end");

        Pointer.Move(TestCanvas.Middle);
        Pointer.Press();
        Frames.Run(holdSeconds);
        // With zero pixels this move changes nothing, so one sequence serves the tap, the long
        // press and the drag.
        Pointer.Move(TestCanvas.Middle + new Vector2(dragPixels, 0));
        Frames.Step();
        Pointer.Release();
        Frames.Step(2);

        // Distinct keeps the first of each word, so an event repeated from frame to frame counts
        // once and the order is that of first hearing.
        Assert.Equal(heard, string.Join(' ', events.Distinct()));
    });

    [Fact]
    public void TheDiscSpiralsOutFromItsCentreWithinItsRadius_OnAPlaneAcrossTheRay()
    {
        var points = RayTools.GeneratePoints(10, 0.2f);

        Assert.Equal(Vector2.Zero, points[0]);
        Assert.All(points, point => Assert.True(point.Length() < 0.2f));
        Assert.Equal(10, points.Distinct().Count());
        foreach (var normal in (Vector3[])[Vector3.UnitZ, new(0.3f, -0.5f, 0.8f), Vector3.UnitX])
        {
            var across = RayTools.GeneratePointsOnPlane(10, 0.2f, Vector3.One, normal);
            // The dot product with the unit normal is the distance from the plane through (1, 1,
            // 1), so it must be zero whichever way the ray points.
            Assert.All(across, point => Assert.Equal(0, Vector3.Dot(point - Vector3.One, Vector3.Normalize(normal)), 4));
        }
    }

    [Fact]
    public void AZeroNormalGivesZeroAxesRatherThanNaN()
    {
        RayTools.CreateLocalCoordinateSystem(Vector3.Zero, out var right, out var forward);

        Assert.Equal(Vector3.Zero, right);
        Assert.Equal(Vector3.Zero, forward);
    }

    [Fact]
    public void EachRayOfTheDiscFindsWhatLiesStraightAheadOfIt() => Isolated.Run(() =>
    {
        var wall = Stage.Spawn("Wall");
        wall.Add(new BoxCollider { Size = new Vector3(0.1f, 10, 10) });
        wall.LocalPosition = new Vector3(5, 0, 0);
        var edge = Stage.Spawn("Edge");
        edge.Add(new BoxCollider { Size = new Vector3(0.1f, 0.12f, 0.4f) });
        // The edge spans y from 0.08 to 0.20. The centre ray at y = 0 passes under it and reaches
        // the wall, while a ray further out on the disc hits it first.
        edge.LocalPosition = new Vector3(3, 0.14f, 0);

        // The direction has length 7, so the cast must not depend on a unit vector.
        Assert.True(RayTools.Raycast(new Ray(Vector3.Zero, Vector3.UnitX * 7), 100, out var hits, Layers.All));

        Assert.Equal(RayTools.DiscRays, hits.Length);
        Assert.All(hits, hit => Assert.True(hit.isHit));
        Assert.Equal(wall, hits[0].raycastHit.Node);
        Assert.Contains(hits, hit => hit.raycastHit.Node == edge);
    });
}
