/*
 * Checks that Log.Trace skips the work of building its message, and records nothing, while tracing
 * is off.
 */
namespace Tangloo.Tests.Engine;

public class LogTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ATraceLineIsWorkedOutOnlyWhileTracingIsOn(bool isTracing, int worked) => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        int calls = 0;
        string Costly() => $"{++calls} boxes";
        Log.IsTracing = isTracing;

        // Costly counts its own calls, so calls shows whether the part in braces was evaluated at
        // all.
        Log.Trace($"[getKnitColor] {Costly()}");
        Log.Trace("[getKnitColor] a fixed line");

        Assert.Equal(worked, calls);
        Assert.Equal(isTracing ? ["[getKnitColor] 1 boxes", "[getKnitColor] a fixed line"] : [], log.Messages);
        Assert.All(log.Entries, entry => Assert.Equal(LogLevel.Trace, entry.Level));
    });
}
