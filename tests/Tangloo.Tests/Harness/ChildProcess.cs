using System.Diagnostics;
using System.Reflection;

namespace Tangloo.Tests.Harness;

/// <summary>One of our programs, run in the same language and region on every machine.</summary>
public sealed class ChildProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public ChildProcess(Assembly program, string[] arguments, string input = "")
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LC_ALL"] = "en_GB.UTF-8", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        _process = Process.Start(start)!;
        _output = ReadAll(_process.StandardOutput);
        _errors = ReadAll(_process.StandardError);
        _process.StandardInput.Write(input);
        _process.StandardInput.Close();
    }

    public void Kill() => _process.Kill();

    public (int ExitCode, string Output) Finish()
    {
        using var process = _process;
        if (!process.WaitForExit(Patience))
            Kill();
        process.WaitForExit();
        return (process.ExitCode, _output.Result + _errors.Result);
    }

    // On threads of their own: the pool's may all be blocked by tests that wait for their children.
    private static Task<string> ReadAll(StreamReader reader) => Task.Factory.StartNew(reader.ReadToEnd, TaskCreationOptions.LongRunning);
}
