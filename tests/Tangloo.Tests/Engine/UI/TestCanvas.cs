/*
 * Sets up a canvas on the stage for UI tests, with helpers that add boxes, work the pointer and
 * collect the drawn quads. The pointer helpers are static and act on screen points, so they reach
 * whichever canvas lies there. They step frames themselves, and callers can assert as soon as they
 * return.
 */
namespace Tangloo.Tests.Engine.UI;

/// <summary>A canvas on the stage, and a hand to work it with.</summary>
internal sealed class TestCanvas(int order = 0)
{
    public static readonly Vector2 Middle = Screen.Size / 2;

    private readonly QuadBatch _batch = new();

    public RectNode Root { get; } = Stage.Add(Canvas.Create("Canvas", order).RectNode);

    public static RectNode Box(Node parent, float width, float height)
    {
        var node = parent.AddChild(new RectNode { SizeDelta = new Vector2(width, height) });
        node.Add(new Image { PlainFill = true });
        return node;
    }

    public static void Tap(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        Frames.Step(2);
    }

    /// <summary>
    /// Moves in eleven even stops, from the start point itself to exactly the full distance, with a
    /// frame after each so that the movement is seen as a drag. With letGo false the pointer stays
    /// pressed on return.
    /// </summary>
    public static void Drag(Vector2 from, Vector2 by, bool letGo = true)
    {
        const int Steps = 10;
        Pointer.Move(from);
        Pointer.Press();
        for (int i = 0; i <= Steps; i++)
        {
            Pointer.Move(from + by * i / Steps);
            Frames.Step();
        }

        if (letGo)
            Pointer.Release();
        Frames.Step();
    }

    public RectNode Box(float width = 200, float height = 200) => Box(Root, width, height);

    /// <summary>A window 400 high on content of the given height.</summary>
    public ScrollView List(float height)
    {
        var viewport = Box(400, 400);
        viewport.Add<Mask>();
        var content = Box(viewport, 400, height);
        // Anchors and pivot at the top centre hang the content from the upper edge of the window,
        // so extra height runs out below.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        return viewport.Add(new ScrollView { Content = content });
    }

    /// <summary>
    /// The one batch is cleared and filled again on each call, so a result holds only until the
    /// next Draw.
    /// </summary>
    public QuadBatch Draw()
    {
        _batch.Clear();
        Root.Require<Canvas>().Fill(_batch);
        return _batch;
    }
}
