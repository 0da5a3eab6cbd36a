/*
 * Keeps a framebuffer with multisampled colour and depth stores, and resolves its colours into the
 * window. The OpenGL functions that Rlgl is not used for are looked up by name in libGL. Creating
 * an instance needs a current GL context. Fit has to run before drawing into Id and before
 * CopyToWindow, since it allocates the stores and sets the area to copy.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop.Graphics;

/// <summary>A multisampled buffer that smooths the edges of the 3D picture before it reaches the window.</summary>
internal sealed unsafe class SmoothingBuffer
{
    private const int Samples = 4;
    private const int GlRenderbuffer = 0x8D41;
    private const int GlRgba8 = 0x8058;
    private const int GlDepth24 = 0x81A6;
    private const int GlColorBit = 0x4000;
    private const int GlNearest = 0x2600;
    private const uint GlReadFramebuffer = 0x8CA8;

    private readonly uint _color = NewStore();
    private readonly uint _depth = NewStore();
    private readonly nint _blit = Find("glBlitFramebuffer");
    private Viewport _viewport;

    public uint Id { get; } = Rlgl.LoadFramebuffer();

    /// <summary>Elsewhere the window itself is multisampled.</summary>
    public static bool IsSupported => OperatingSystem.IsLinux();

    public void Fit(Viewport viewport)
    {
        // Reallocates only when the position or size changes, because both determine the size of
        // the stores.
        if (viewport == _viewport)
            return;

        _viewport = viewport;
        Attach(_color, GlRgba8, Raylib_cs.FramebufferAttachType.ColorChannel0);
        Attach(_depth, GlDepth24, Raylib_cs.FramebufferAttachType.Depth);
    }

    public void CopyToWindow()
    {
        var (left, bottom) = (_viewport.X, _viewport.Y);
        var (right, top) = (left + _viewport.Width, bottom + _viewport.Height);
        Rlgl.DisableFramebuffer();
        // DisableFramebuffer has bound the window for reading and drawing; this redirects only the
        // reading. Source and target rectangles are equal, as a multisampled copy may not scale.
        Rlgl.BindFramebuffer(GlReadFramebuffer, Id);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)_blit)(
            left, bottom, right, top, left, bottom, right, top, GlColorBit, GlNearest);
        Rlgl.DisableFramebuffer();
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetProcAddressARB", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint Find([MarshalAs(UnmanagedType.LPStr)] string name);

    /// <summary>
    /// This only reserves a name; the store has no memory until Attach gives it some.
    /// </summary>
    private static uint NewStore()
    {
        var store = 0u;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &store);
        return store;
    }

    private void Attach(uint store, int format, Raylib_cs.FramebufferAttachType role)
    {
        var allocate = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
        ((delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer"))(GlRenderbuffer, store);
        // Allocation acts on the bound store, hence the bind first. The size includes the
        // viewport's offset, so the same coordinates work here and in the window: X = 100 and
        // Width = 800 need 900 columns.
        allocate(GlRenderbuffer, Samples, format, _viewport.X + _viewport.Width, _viewport.Y + _viewport.Height);
        Rlgl.FramebufferAttach(Id, store, role, Raylib_cs.FramebufferAttachTextureType.Renderbuffer, 0);
    }
}
