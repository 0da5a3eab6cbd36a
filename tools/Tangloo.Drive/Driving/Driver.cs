/*
 * Sets pointer and keyboard input and then runs frames for the game to act on it. Frames run
 * through Step alone: waits, drags and typing call it, so an exception thrown by the afterFrame
 * callback ends whichever of them is under way. A tap by name first waits until TapPoint settles,
 * then goes through HoldAt to Drag, while the static lookups read the stage as it stands and run
 * no frame.
 */
namespace Tangloo.Drive.Driving;

/// <summary>A player's hand and patience: it acts through the pointer and the keyboard alone, and steps the frames.</summary>
public class Driver(Action? afterFrame = null)
{
    public const float DefaultPatience = 20;

    private const float TapPatience = 3;
    private const float TapSeconds = 2 * Loop.FrameSeconds;

    /// <summary>The active nodes with that name or end of a path, front ones first.</summary>
    public static IEnumerable<Node> Nodes(string path) => Stage.FindAll(path).Reverse();

    public static bool IsShown(string path) => Nodes(path).Any();

    /// <summary>Where a tap would reach that node now, if anywhere.</summary>
    public static Vector2? TapPoint(string path) => Nodes(path).Select(TapPoint).FirstOrDefault(point => point != null);

    public static Vector2? TapPoint(Node node)
    {
        // A node without a rectangle gets its projected position with no hit test or input check,
        // or null when there is no main camera.
        if (node is not RectNode rect)
            return Camera.Main?.WorldToScreen(node.Position).XY;

        var centre = rect.WorldRect.Center;
        // The hit may be the node or something inside it, and the node may also lie inside the
        // receiver at that point, so a label can stand for the button around it.
        bool isReached = PointerEvents.HitTest(centre) is { } hit
            && (hit.IsWithin(node) || PointerEvents.ReceiverAt(centre) is { } receiver && node.IsWithin(receiver));
        return isReached && AcceptsInput(node) ? centre : null;
    }

    public virtual void Step()
    {
        Loop.Step();
        afterFrame?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / Loop.FrameSeconds); frames > 0; frames--)
            Step();
    }

    public bool TryUntil(Func<bool> condition, float seconds = DefaultPatience)
    {
        // The condition is tested before the deadline, so one that already holds costs no frame.
        var deadline = Deadline.In(seconds, unscaled: true);
        while (!condition())
        {
            if (deadline.HasPassed)
                return false;
            Step();
        }

        return true;
    }

    public void Until(Func<bool> condition, string what, float seconds = DefaultPatience)
    {
        if (!TryUntil(condition, seconds))
            throw new DriveException($"timed out waiting for {what}");
    }

    public void Until(string path, float seconds = DefaultPatience) => Until(() => IsShown(path), path, seconds);

    public void Tap(string path) => Hold(path, TapSeconds);

    public void TapAt(Vector2 point) => HoldAt(point, TapSeconds);

    /// <summary>Gives a panel that is still sliding in a moment to come to rest.</summary>
    public void Hold(string path, float seconds)
    {
        Vector2? last = null;
        // The first test has nothing to compare with, so at least one frame runs. A frame without
        // a tap point clears the comparison: centres at x 100, 140 and 141 come to rest on the
        // third test.
        bool IsAtRest()
        {
            var before = last;
            last = TapPoint(path);
            return last is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }

        if (!TryUntil(IsAtRest, TapPatience))
            throw new DriveException(IsShown(path) ? $"{path} is covered or takes no input" : $"there is no active node {path}");
        HoldAt(last!.Value, seconds);
    }

    public void HoldAt(Vector2 point, float seconds) => Drag(point, point, seconds);

    /// <summary>The shortest tap there is: pressed on one frame and let go on the next.</summary>
    public void QuickTapAt(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Step();
        Pointer.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Pointer.Move(from);
        Pointer.Press();
        Step();
        // At least one move is made, so the pointer reaches the end even for zero seconds.
        // Pressing and releasing add a frame each: a tap's two frames take four in all.
        int frames = Math.Max(1, (int)MathF.Round(seconds / Loop.FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        Pointer.Release();
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    /// <summary>
    /// A missing component passes, since null is not false; one that is not interactable refuses
    /// the node and what lies below it.
    /// </summary>
    private static bool AcceptsInput(Node? node) => node == null
        || (node.Get<CanvasGroup>()?.Interactable != false && node.Get<Button>()?.Interactable != false && AcceptsInput(node.Parent));
}
