using System.Diagnostics;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Bench;

/// <summary>
/// A driver that times each frame's update and drawing. While timing, every other frame is drawn bare, with only the
/// clear and the cameras' meshes, so that the whole frame and the bare one are measured in the same run.
/// </summary>
public sealed class TimedDriver(GameWindow? window, int capacity) : Driver
{
    private int _frame;

    public bool IsTiming { get; set; }

    public Samples Updates { get; } = new(capacity);
    public Samples Frames { get; } = new(capacity);
    public Samples BareFrames { get; } = new(capacity);

    public override void Step()
    {
        long start = Stopwatch.GetTimestamp();
        Loop.Step();
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bool isBare = IsTiming && window != null && _frame++ % 2 == 1;
        double draw = window == null ? 0 : Draw(window, isBare);
        if (!IsTiming)
            return;

        Updates.Add(update);
        if (isBare)
            BareFrames.Add(draw);
        else
            Frames.Add(update + draw);
    }

    private static double Draw(GameWindow window, bool isBare)
    {
        window.DrawsCanvases = !isBare;
        long start = Stopwatch.GetTimestamp();
        window.Draw();
        double draw = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.DrawsCanvases = true;
        return draw;
    }
}
