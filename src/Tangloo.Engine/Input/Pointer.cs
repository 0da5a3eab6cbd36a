namespace Tangloo.Engine.Input;

/// <summary>The one finger, in screen pixels. The host feeds it at any time; the game sees it in the next frame.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool IsDown)> Transitions = new();
    private static Vector2 _fedPosition;
    private static bool _fedDown;
    private static float _fedWheel;

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame; none in the frame of a press, as a finger comes from nowhere.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static void Move(Vector2 position) => _fedPosition = position;

    public static void Press() => Feed(isDown: true);

    public static void Release() => Feed(isDown: false);

    public static void Scroll(float notches) => _fedWheel += notches;

    /// <summary>Takes one press or release a frame, so that polling code sees even the quickest tap as both.</summary>
    internal static void Step()
    {
        var (position, isDown) = Transitions.TryDequeue(out var next) ? next : (_fedPosition, IsDown);
        WasPressed = isDown && !IsDown;
        WasReleased = !isDown && IsDown;
        Delta = WasPressed ? Vector2.Zero : position - Position;
        (Position, IsDown) = (position, isDown);
        (Wheel, _fedWheel) = (_fedWheel, 0);
    }

    private static void Feed(bool isDown)
    {
        if (isDown != _fedDown)
            Transitions.Enqueue((_fedPosition, isDown));
        _fedDown = isDown;
    }
}
