/*
 * Measures what UI images put into a quad batch: the area their triangles cover and, for a large
 * masked grid, how they are grouped and what an idle frame allocates. Both tests build a
 * TestCanvas inside Isolated.Run and read the batch that Draw fills.
 */
using static Tangloo.Tests.Engine.UI.TestCanvas;

namespace Tangloo.Tests.Engine.UI;

public class DrawingTests
{
    [Theory]
    [InlineData(ImageMode.Sliced, FillMethod.Horizontal, 1, 1)]
    [InlineData(ImageMode.Tiled, FillMethod.Horizontal, 1, 1)]
    [InlineData(ImageMode.Filled, FillMethod.Horizontal, 0.3f, 0.3f)]
    [InlineData(ImageMode.Filled, FillMethod.Vertical, 0, 0)]
    [InlineData(ImageMode.Filled, FillMethod.Radial, 0.625f, 0.625f)]
    public void AnImageCoversItsShare(ImageMode mode, FillMethod method, float fill, float share) => Isolated.Run(() =>
    {
        var canvas = new TestCanvas();
        var image = canvas.Box(200, 50).Require<Image>();
        image.Sprite = new Sprite(new Texture(90, 90, () => [])) { Border = new Vector4(40) };
        (image.Mode, image.FillMethod, image.FillAmount) = (mode, method, fill);

        // Three vertices in a row form one triangle, and the cross product of two sides is twice
        // its area, hence the halving in the assertion. A fill of 0.3 on 200 by 50 has to give
        // 3000.
        float area = canvas.Draw().Vertices.ToArray().Chunk(3)
            .Sum(at => MathF.Abs(Vector2.Cross(at[1].Position - at[0].Position, at[2].Position - at[0].Position)));

        Assert.Equal(200 * 50 * share, area / 2, tolerance: 1);
    });

    [Fact]
    public void TilesUnderAMaskShareOneRunAndAnIdleFrameAllocatesNothing() => Isolated.Run(() =>
    {
        var canvas = new TestCanvas();
        var grid = canvas.List(400).Content;
        grid.Add(new GridLayout { CellSize = new Vector2(10) });
        for (int i = 0; i < 1600; i++)
            Box(grid, 1, 1);
        Frames.Step();
        // A tile is one quad of six vertices; the six taken off are the quad of the content's own
        // image.
        Assert.Equal(1600 * 6, canvas.Draw().Runs[^1].Count - 6);

        var caption = canvas.Root.AddChild(new RectNode());
        caption.Add(new Label { Text = "Level 7", OutlineWidth = 4 });
        caption.Add(new SizeFitter { FitsWidth = true });
        canvas.Box().Add<Button>();
        // A warm-up whose count is dropped, so that first-use allocation stays out of the zero
        // asserted next.
        AllocatedOver(frames: 5, canvas);
        Assert.Equal(0, AllocatedOver(frames: 20, canvas));
    });

    private static long AllocatedOver(int frames, TestCanvas canvas)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            Frames.Step();
            canvas.Draw();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
