/*
 * Slides context along x between two limits that Initialized works out from the canvas and picture
 * widths. OnFrame does the moving and turns speed round at each limit, but only while isUpdate is
 * set. New sizes or a new offsetValue count only after Initialized runs again.
 */
namespace Tangloo.Game.Shell;

/// <summary>A picture wider than the screen that pans slowly from one end to the other and back.</summary>
public sealed class MoveViewUI : Component
{
    public RectNode? context;
    public Vector2 currentPos;
    public float leftPadding;
    public float rightPadding;
    public float speed = 1;
    public float offsetValue;
    public bool isUpdate;

    public void Initialized()
    {
        if (context == null || Node.GetInParent<Canvas>() is not { } canvas)
            return;

        float screenWidth = canvas.RectNode.Size.X;
        float width = context.Size.X;
        // The limits lie width minus screenWidth apart, and offsetValue shifts both by minus half
        // of itself: screen 1000, width 1400 and offset 100 give 150 and -250.
        rightPadding = (width - offsetValue) / 2 - screenWidth / 2;
        leftPadding = screenWidth / 2 - (width + offsetValue) / 2;
        isUpdate = rightPadding >= leftPadding;
        if (screenWidth > width)
        {
            isUpdate = false;
            context.AnchoredPosition = context.AnchoredPosition.WithX(0);
        }
    }

    protected override void OnFirstFrame() => Initialized();

    protected override void OnFrame()
    {
        if (!isUpdate || context == null)
            return;

        float x = context.AnchoredPosition.X + speed * Time.Delta;
        if (x <= leftPadding)
            (x, speed) = (leftPadding, -speed);
        else if (x >= rightPadding)
            (x, speed) = (rightPadding, -speed);
        context.AnchoredPosition = context.AnchoredPosition.WithX(x);
        currentPos = context.AnchoredPosition;
    }
}
