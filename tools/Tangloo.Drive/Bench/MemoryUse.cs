/*
 * Takes a snapshot of the process's memory as one flat JSON object. Take joins several views of
 * the same memory: the process's totals, the garbage collector's, the C allocator's, Skia's
 * caches, the resident pages by mapping and, given a window, the graphics copies. These views
 * overlap, so the figures are not parts that add up to a total. On Linux the mappings come from
 * smaps, each header line choosing the group that the following Rss line is added to.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SkiaSharp;
using Tangloo.Desktop;

namespace Tangloo.Drive.Bench;

/// <summary>Where this process's memory is, in megabytes: the managed heap, native allocations, the libraries and the card's copies.</summary>
internal static class MemoryUse
{
    private const double Mb = 1024 * 1024;

    public static JsonObject Take(GameWindow? window)
    {
        // Describes the heap as the latest collection left it, not as it is now; the live figure
        // at the end of this method is the current one.
        var gc = GC.GetGCMemoryInfo();
        using var process = Process.GetCurrentProcess();
        var figures = new JsonObject
        {
            ["working_mb"] = Round(process.WorkingSet64),
            ["peak_mb"] = Round(process.PeakWorkingSet64),
            ["gc_heap_mb"] = Round(gc.HeapSizeBytes),
            ["gc_committed_mb"] = Round(gc.TotalCommittedBytes),
            ["malloc_mb"] = Round(MallocInUse()),
            ["malloc_free_mb"] = Round(MallocFree()),
            ["skia_fonts_mb"] = Round(SKGraphics.GetFontCacheUsed()),
            ["skia_cache_mb"] = Round(SKGraphics.GetResourceCacheTotalBytesUsed()),
        };
        // The kernel gives these sizes in kB, so they become bytes before Round turns them into
        // megabytes.
        foreach (var (name, kb) in ResidentByMapping())
            figures[$"rss_{name}_mb"] = Round(kb * 1024L);
        if (window?.GpuMemory is { } gpu)
        {
            figures["gpu_meshes"] = gpu.Meshes;
            figures["gpu_mesh_mb"] = Round(gpu.MeshBytes);
            figures["mesh_arrays_mb"] = Round(gpu.MeshArrayBytes);
            figures["gpu_textures"] = gpu.Textures;
            figures["gpu_texture_mb"] = Round(gpu.TextureBytes);
            figures["gpu_largest_textures"] = string.Join("; ", gpu.LargestKinds.Select(kind => $"{kind.Kind} x{kind.Count} {Round(kind.Bytes)}"));
        }

        // Stays last, since the forced collection can change the heap and the working set that the
        // figures above report.
        figures["gc_live_mb"] = Round(GC.GetTotalMemory(forceFullCollection: true));
        return figures;
    }

    private static double Round(long bytes) => Math.Round(bytes / Mb, 1);

    /// <summary>The resident memory of the process, by what is mapped: anonymous memory, the C heap, and each larger library.</summary>
    private static SortedDictionary<string, long> ResidentByMapping()
    {
        var sums = new SortedDictionary<string, long>();
        if (!File.Exists("/proc/self/smaps"))
            return sums;

        string group = "anon";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping starts with a line such as "7f10-7f20 r-xp ...". The dash is needed as
            // well as the hex digit, because attribute lines such as "AnonHugePages:" also begin
            // with one. From "Rss: 132 kB" the slice below drops the label and the unit and leaves
            // 132.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                group = GroupOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                sums[group] = sums.GetValueOrDefault(group) + long.Parse(line[4..^2].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        }

        return sums;
    }

    private static string GroupOf(string header)
    {
        // The path is the sixth field, after range, permissions, offset, device and inode.
        // Stopping at six keeps a path with spaces whole; anonymous memory has no sixth field.
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        string path = fields.Length > 5 ? fields[5].Trim() : "";
        if (path.Length == 0)
            return "anon";
        // "[heap]" becomes "heap", and "[anon:name]" becomes "anon", which joins it to the
        // mappings without a path.
        if (path.StartsWith('['))
            return path.Trim('[', ']').Split(':')[0];
        string file = Path.GetFileName(path);
        foreach (var (part, name) in Groups)
        {
            if (file.Contains(part, StringComparison.OrdinalIgnoreCase))
                return name;
        }

        return file.EndsWith(".dll", StringComparison.Ordinal) ? "dlls" : "otherfiles";
    }

    /// <summary>
    /// Tried in order against the file name, ignoring case, and the first part found decides the
    /// group. Several parts may share one name, whose sizes are then summed.
    /// </summary>
    private static readonly (string Part, string Name)[] Groups =
    [
        ("LLVM", "llvm"), ("gallium", "mesa"), ("dri", "mesa"), ("Skia", "skia"), ("HarfBuzz", "harfbuzz"), ("raylib", "raylib"),
        ("coreclr", "runtime"), ("clrjit", "runtime"), ("System.Private.CoreLib", "dlls"), ("libicu", "icu"), ("memfd", "memfd"),
    ];

    /// <summary>What the C allocator holds free in its arenas, which it has not given back.</summary>
    private static long MallocFree() => OperatingSystem.IsLinux() ? (long)MallInfo2().Fordblks : 0;

    /// <summary>What the C allocator has handed out and not had back, over all its arenas.</summary>
    private static long MallocInUse()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            var info = MallInfo2();
            // Blocks that the allocator maps directly are counted apart from those in its arenas,
            // so both are needed for the total in use.
            return (long)(info.Uordblks + info.Hblkhd);
        }
        catch (EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocInfo MallInfo2();

    /// <summary>
    /// Mirrors the C struct that is returned by value: the order, number and width of the fields
    /// must stay as they are, or the figures are read from the wrong places.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MallocInfo(
        nuint Arena, nuint Ordblks, nuint Smblks, nuint Hblks, nuint Hblkhd, nuint Usmblks, nuint Fsmblks, nuint Uordblks, nuint Fordblks, nuint Keepcost);
}
