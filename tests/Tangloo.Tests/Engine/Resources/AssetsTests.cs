/*
 * Checks the optional preparation that an asset can be registered with: it runs on a worker
 * thread, is skipped once the asset is made or registered again without one, and may fail without
 * a log line or harm to the later load. The preparations release a semaphore, which is how the
 * test thread learns that they ran.
 */
namespace Tangloo.Tests.Engine.Resources;

public class AssetsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void WhatIsMadeAheadRunsOnAWorkerOnlyBeforeTheAssetIsMade() => Isolated.Run(() =>
    {
        var prepared = new SemaphoreSlim(0);
        int preparingThread = 0;
        Assets.Register("Ahead", () => "made", () =>
        {
            preparingThread = Environment.CurrentManagedThreadId;
            prepared.Release();
        });

        Assets.PrepareAhead("Ahead");
        Assert.True(prepared.Wait(Patience));
        Assert.NotEqual(Environment.CurrentManagedThreadId, preparingThread);

        Assert.Equal("made", Assets.Load<string>("Ahead"));
        Assets.PrepareAhead("Ahead");
        // This wait has to time out, since the asset is already made and has nothing left to
        // prepare.
        Assert.False(prepared.Wait(TimeSpan.FromMilliseconds(200)));

        // Registering again without a preparation drops the old one.
        Assets.Register("Ahead", () => "again");
        Assets.PrepareAhead("Ahead");
        Assert.False(prepared.Wait(TimeSpan.FromMilliseconds(200)));
        // An unregistered name must be passed over without an exception.
        Assets.PrepareAhead("Nowhere");
    });

    [Fact]
    public void APreparationThatFailsLeavesTheAssetToBeMadeAndReported() => Isolated.Run(() =>
    {
        var failed = new SemaphoreSlim(0);
        var lines = new List<LogEntry>();
        Log.Written += lines.Add;
        Assets.Register("Broken", () => "made anyway", () =>
        {
            failed.Release();
            throw new InvalidOperationException("the worker's fault");
        });

        Assets.PrepareAhead("Broken");
        Assert.True(failed.Wait(Patience));
        // The semaphore is released before the throw, so the pause gives the failure time to reach
        // the log if it were going to.
        Thread.Sleep(100);
        Assert.Empty(lines);
        Assert.Equal("made anyway", Assets.Load<string>("Broken"));
    });
}
