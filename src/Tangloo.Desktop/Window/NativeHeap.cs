using System.Runtime.InteropServices;

namespace Tangloo.Desktop;

/// <summary>
/// The C heap of Linux's libc, told to give every large block a mapping of its own. By default the line between the
/// two rises to the size of each large block freed, so the pictures' painting and mipmap buffers that follow come from
/// the heap itself, where they leave holes among the driver's small lasting blocks that the heap never gives back.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    private static bool _set;

    public static void KeepLargeBlocksApart()
    {
        if (_set || !OperatingSystem.IsLinux())
            return;

        _set = true;
        try
        {
            _ = Mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another libc keeps its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Mallopt(int parameter, int value);
}
