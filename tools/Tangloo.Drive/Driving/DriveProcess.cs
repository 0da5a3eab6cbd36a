using System.Diagnostics;

namespace Tangloo.Drive.Driving;

/// <summary>This tool run again in a process and a data folder of its own: game state is static, so a game needs a process.</summary>
public static class DriveProcess
{
    /// <summary>
    /// Gives the exit code and what the run wrote to standard output; its errors go to this one's. A data folder given
    /// is kept; one made here is removed.
    /// </summary>
    public static async Task<(int ExitCode, string Output)> RunAsync(IEnumerable<string> arguments, bool headless = true, string? dataDir = null)
    {
        var folder = dataDir != null ? Directory.CreateDirectory(dataDir) : Directory.CreateTempSubdirectory("tangloo-drive-");
        try
        {
            return await RunAsync(arguments, folder.FullName, headless);
        }
        finally
        {
            if (dataDir == null)
                folder.Delete(recursive: true);
        }
    }

    /// <summary>As above, in a data folder that the caller keeps, so that a second run finds what the first saved.</summary>
    public static async Task<(int ExitCode, string Output)> RunAsync(IEnumerable<string> arguments, string folder, bool headless)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DriveProcess).Assembly.Location, "--data-dir", folder, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        if (headless)
            (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (null, null);
        using var process = Process.Start(start)!;
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return (process.ExitCode, output);
    }
}
