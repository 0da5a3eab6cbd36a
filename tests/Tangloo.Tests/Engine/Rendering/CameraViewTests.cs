/*
 * Tests what a camera sees, in two parts: turning points into pixels and back into rays, and
 * CameraView.Gather, which sorts the visible renderers into solid and see-through lists and works
 * out each one's cut. Ball and Look build the scenes for the second part; Look spawns a new camera
 * and gathers afresh, so a change must be made before the call that should show it.
 */
namespace Tangloo.Tests.Engine.Rendering;

public class CameraViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsPixelMeetsThePoint(bool orthographic) => Isolated.Run(() =>
    {
        var camera = Stage.Spawn("Camera").Add(new Camera { Orthographic = orthographic });
        camera.Node.Position = new Vector3(1, 2, -10);
        camera.Node.LocalRotation = Quaternion.Euler(10, -5, 0);
        var point = new Vector3(2, 3, 1);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(new Vector2(pixel.X, pixel.Y));

        // The pixel must lie off the centre, or a ray straight ahead would pass as well.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        // With a direction of length 1, the length of this cross product is the point's distance
        // from the ray.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 1e-3f);
    });

    [Fact]
    public void ACameraDrawsOnlyWhatShowsAndSeeThroughThingsFromTheBack() => Isolated.Run(() =>
    {
        Ball("far", 9);
        Ball("near", 5);
        Ball("near veil", 4).Material.Color = Color.White.WithAlpha(0.5f);
        Ball("far veil", 8).Material.Color = Color.White.WithAlpha(0.5f);
        Ball("behind", -5);
        // Look's mask of 1 takes in layer 0 only.
        Ball("other layer", 5).Node.Layer = 3;
        Ball("hidden", 5).Node.SetActive(false);
        // A clip rate of 1 leaves nothing of the ball to draw.
        Ball("unravelled", 5).Material.SetFloat(ShaderProperty.ClipRate, 1);

        var view = Look();

        // Solid things come nearest first; see-through ones come farthest first, so that nearer
        // ones blend over them.
        Assert.Equal(["near", "far"], view.Solid.ToArray().Select(item => item.Renderer.Node.Name));
        Assert.Equal(["far veil", "near veil"], view.SeeThrough.ToArray().Select(item => item.Renderer.Node.Name));
    });

    [Fact]
    public void ABlockCutsOneRendererUnlessCuttingIsSwitchedOff() => Isolated.Run(() =>
    {
        var ball = Ball("ball", 5);
        var block = new PropertyBlock();
        block.SetFloat(ShaderProperty.Clip, 0.25f);
        block.SetVector(ShaderProperty.ClipNormal, new Vector4(0, 0, -1, 1));
        ball.SetBlock(block);
        // The cut below survives this, so the renderer does not depend on the block after
        // SetBlock.
        block.Clear();
        // The cut takes its direction from ClipNormal and its last number from Clip: 0.25 replaces
        // the 1.
        Assert.Equal(new Vector4(0, 0, -1, 0.25f), Look().Solid[0].Cut);

        ball.Material.SetFloat(ShaderProperty.UseClip, 0);
        Assert.Null(Look().Solid[0].Cut);
    });

    [Fact]
    public void ChangingARenderersOwnMaterialLeavesOthersAlone() => Isolated.Run(() =>
    {
        var ball = Ball("ball", 5);
        var shared = ball.SharedMaterial!;
        ball.Material.Color = Color.Red;
        // The clone gets a material of its own as well, so the first ball stays red.
        ball.Node.Clone(null).Get<MeshRenderer>()!.Material.Color = Color.Green;

        // The own copy is made once; asking again gives the same one.
        Assert.Same(ball.Material, ball.Material);
        Assert.Equal((Color.White, Color.Red), (shared.Color, ball.Material.Color));
    });

    private static MeshRenderer Ball(string name, float distance)
    {
        var node = Stage.Spawn(name);
        node.Position = new Vector3(0, 0, distance);
        return node.Add(new MeshRenderer { Mesh = Shapes.Sphere(1), SharedMaterial = new Material("Wool", ShaderKind.Knit) });
    }

    private static CameraView Look()
    {
        var view = new CameraView();
        view.Gather(Stage.Spawn("Camera").Add(new Camera { LayerMask = 1 }));
        return view;
    }
}
