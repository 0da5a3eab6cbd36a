/*
 * Checks that a log and its .old companion stay within a size bound across sessions, and that
 * giving up space empties every open log while leaving it usable. Sizes are read from the files
 * themselves.
 */
namespace Tangloo.Tests.Engine.Storage;

public class LogFileTests
{
    private const int Bound = 4096;

    [Fact]
    public void ALogAndItsOldFileKeepWithinTheBoundOverManySessions() => Isolated.Run(() =>
    {
        var path = DataFiles.PathOf("game.log");
        for (int session = 0; session < 6; session++)
        {
            using var log = new LogFile(path, Bound);
            for (int line = 0; line < 40; line++)
                log.Append($"session {session} line {line}: {new string('x', 40)}");
        }

        long total = new FileInfo(path).Length + new FileInfo(path + ".old").Length;
        // Six sessions append over 14,000 characters, so old lines must have been dropped. The
        // lower limit catches dropping too much, and the extra 100 bytes leave room for one line
        // past the bound.
        Assert.InRange(total, Bound / 2, Bound + 100);
        Assert.Contains("session 5 line 39", File.ReadAllText(path), StringComparison.Ordinal);
    });

    [Fact]
    public void GivingUpSpaceEmptiesEveryLogAndTheyGoOnAfresh() => Isolated.Run(() =>
    {
        var (game, events) = (DataFiles.PathOf("game.log"), DataFiles.PathOf("analytics.jsonl"));
        using var gameLog = new LogFile(game, Bound);
        using var eventLog = new LogFile(events, Bound);
        for (int line = 0; line < 100; line++)
        {
            gameLog.Append(new string('g', 50));
            eventLog.Append(new string('e', 50));
        }

        // Measured before the space is given up. Each log got over 5,000 bytes, past its bound, so
        // both .old files exist by now.
        long held = new[] { game, game + ".old", events, events + ".old" }.Sum(file => new FileInfo(file).Length);
        Assert.True(LogFile.GiveUpSpace() >= held);
        Assert.False(File.Exists(game + ".old") || File.Exists(events + ".old"));

        gameLog.Append("after");
        Assert.Equal("after" + Environment.NewLine, File.ReadAllText(game));
    });
}
