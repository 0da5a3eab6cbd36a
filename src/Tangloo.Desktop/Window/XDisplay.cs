using System.Runtime.InteropServices;

namespace Tangloo.Desktop;

/// <summary>
/// A connection of our own to the X server, for two things that Raylib cannot do: finding out without a crash that there
/// is no display, and noticing a click that begins and ends between two frames.
/// </summary>
internal sealed unsafe class XDisplay : IDisposable
{
    private const string Core = "libX11.so.6";
    private const string Input = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int LeftButton = 1;

    private readonly nint _display;

    private XDisplay(nint display)
    {
        _display = display;
        var (major, minor) = (2, 2);
        if (!NativeLibrary.TryLoad(Input, out _) || XIQueryVersion(display, &major, &minor) != 0)
            return;

        var wanted = 1 << RawButtonPress;
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted));
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
    }

    public static XDisplay? Open() =>
        NativeLibrary.TryLoad(Core, out _) && XOpenDisplay(0) is not 0 and var display ? new XDisplay(display) : null;

    /// <summary>Whether the left button went down, anywhere, since the last call.</summary>
    public bool TakePress()
    {
        var pressed = false;
        while (XPending(_display) > 0)
        {
            Event next;
            XNextEvent(_display, &next);
            if (XGetEventData(_display, &next) == 0)
                continue;

            pressed |= next.Data->Button == LeftButton;
            XFreeEventData(_display, &next);
        }

        return pressed;
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport(Core)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Core)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(Core)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Core)]
    private static extern int XPending(nint display);

    [DllImport(Core)]
    private static extern void XNextEvent(nint display, Event* next);

    [DllImport(Core)]
    private static extern int XGetEventData(nint display, Event* next);

    [DllImport(Core)]
    private static extern void XFreeEventData(nint display, Event* next);

    [DllImport(Input)]
    private static extern int XIQueryVersion(nint display, int* major, int* minor);

    [DllImport(Input)]
    private static extern void XISelectEvents(nint display, nint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    // The offsets are those of a 64-bit system.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
