/*
 * Tests the monkey at three depths. In process, Plant puts one fault into a running game and
 * Monkey.Run must throw a MonkeyFailure for it, or nothing. In child processes, the monkey command
 * must repeat itself for one seed and tally a range of seeds. The remaining tests feed fixed texts
 * and outcomes to MonkeyOutcome.Read, MonkeyReport.Write and SeedRange.Parse, with no game
 * running.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Monkey;
using Tangloo.Drive;
using Tangloo.Game.Shell;
using Tangloo.Kit;

namespace Tangloo.Tests.Drive;

/// <summary>The monkey must stop on each kind of fault it stands guard against, and on nothing else.</summary>
public class MonkeyTests
{
    private const long Frames = 1200;

    public enum Fault
    {
        None,
        /// <summary>
        /// Logged with the same exception type as the Exception fault, so only the message tells
        /// the tolerated one from the real one.
        /// </summary>
        ExpectedInitError,
        Exception,
        NegativeCoins,
        NegativeRoomCards,
        NoWayOn,
    }

    [Theory]
    [InlineData(Fault.None, null)]
    [InlineData(Fault.ExpectedInitError, null)]
    [InlineData(Fault.Exception, "an exception: System.InvalidOperationException: a broken handler")]
    [InlineData(Fault.NegativeCoins, "a negative balance: coins at -5")]
    [InlineData(Fault.NegativeRoomCards, "a negative balance: room cards at -1")]
    [InlineData(Fault.NoWayOn, "no way on")]
    public void TheMonkeyStopsOnAFaultWithItsReasonAndOnlyThen(Fault fault, string? reason) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        // Tells the test game to accept both planted exceptions, which leaves it to the monkey
        // alone to tell them apart.
        game.ExpectExceptions(exception => fault is Fault.ExpectedInitError or Fault.Exception && exception is InvalidOperationException);
        // Made before Plant, which logs its exception before Run begins; the run still has to
        // report it.
        var monkey = new Monkey(seed: 3);
        // Plant writes to the player record, so it must exist first.
        game.Until(() => GlobalData.PlayerData != null, "the record", 30);
        long frames = Plant(fault);

        // Catching the exception as a value lets the cases with and without a fault share one
        // path.
        var failure = Record.Exception(() => monkey.Run(frames));

        if (reason == null)
            Assert.Null(failure);
        else
            Assert.StartsWith(reason, Assert.IsType<MonkeyFailure>(failure).Message);
    });

    [Fact]
    public void TheSameSeedTapsTheSameThings()
    {
        // ToList creates both runs before the first Finish; left lazy, the second would be created
        // only after the first had ended.
        var runs = Enumerable.Range(0, 2).Select(_ => new ChildProcess(typeof(Driver).Assembly, ["monkey", "--frames", "2000", "--seed", "9", "--trace"])).ToList();
        var outputs = runs.Select(run => run.Finish()).ToList();

        Assert.All(outputs, output => Assert.True(output.ExitCode == 0, output.Output));
        Assert.Contains("monkey seed 9", outputs[0].Output);
        Assert.Equal(outputs[0].Output, outputs[1].Output);
    }

    [Fact]
    public void ARangeOfSeedsRunsSideBySideAndIsTallied()
    {
        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, ["monkey", "--seeds", "2-4", "--frames", "300"]).Finish();

        Assert.True(exitCode == 0, output);
        // Both ends count, so 2-4 makes three runs. The exact match also means that passing seeds
        // print no lines of their own.
        Assert.Equal("monkey seeds 2-4, 300 frames each: 3 passed, 0 failed", output.Trim());
    }

    /// <summary>
    /// The cause is what follows "frames:" up to the line's end, so the stack below it is dropped.
    /// With no failure line, as for code 134, the exit code becomes the cause.
    /// </summary>
    [Theory]
    [InlineData(0, "monkey seed 7\nmonkey seed 7: 300 frames, 4 things tapped, scenes None, Game", null)]
    [InlineData(1, "monkey seed 7\nmonkey seed 7 failed after 12 frames: an exception: System.Exception: odd\n   at Somewhere()", "an exception: System.Exception: odd")]
    [InlineData(1, "monkey seed 7\nmonkey seed 7 failed after 9 frames: no way on: for 180 s nothing changed", "no way on: for 180 s nothing changed")]
    [InlineData(134, "monkey seed 7\n", "the run ended with code 134")]
    public void ASeedsCauseIsTheFirstLineOfItsFailure(int exitCode, string output, string? cause) =>
        Assert.Equal(new MonkeyOutcome(7, cause), MonkeyOutcome.Read(7, exitCode, output));

    [Fact]
    public void FailingSeedsAreGroupedByTheirCauseTheCommonestFirst()
    {
        var writer = new StringWriter { NewLine = "\n" };
        // Out of order on purpose: seeds 9 and 3 must come out as "3 9", and the cause seen twice
        // must overtake the one listed first.
        MonkeyOutcome[] outcomes = [new(5, "no way on"), new(1, null), new(9, "an exception: A"), new(3, "an exception: A"), new(4, null)];

        MonkeyReport.Write(writer, SeedRange.Parse("1-5"), 100, outcomes);

        Assert.Equal("""
            monkey seeds 1-5, 100 frames each: 2 passed, 3 failed
            2 × an exception: A
              seeds 3 9
            1 × no way on
              seeds 5

            """, writer.ToString());
    }

    [Theory]
    [InlineData("1-200", 1, 200)]
    [InlineData("7", 7, 7)]
    [InlineData("0-0", 0, 0)]
    public void ARangeOfSeedsIsReadWithBothEnds(string text, int first, int last) => Assert.Equal(new SeedRange(first, last), SeedRange.Parse(text));

    /// <summary>
    /// The last case has two readable ends in the right order and is refused all the same.
    /// </summary>
    [Theory]
    [InlineData("5-3")]
    [InlineData("-1")]
    [InlineData("1-")]
    [InlineData("a-b")]
    [InlineData("1-2147483647")]
    public void ARangeThatIsNoneIsRefused(string text) => Assert.Throws<Tangloo.Desktop.LaunchException>(() => SeedRange.Parse(text));

    /// <summary>
    /// Puts the fault into the running game and returns how many frames the monkey should run:
    /// Frames, or more where the fault takes time to show.
    /// </summary>
    private static long Plant(Fault fault)
    {
        switch (fault)
        {
            case Fault.ExpectedInitError:
                Log.Exception(new InvalidOperationException("Already initialized"));
                break;
            case Fault.Exception:
                Log.Exception(new InvalidOperationException("a broken handler"));
                break;
            case Fault.NegativeCoins:
                GlobalData.PlayerData.CoinNum = -5;
                break;
            case Fault.NegativeRoomCards:
                GlobalData.PlayerData.RoomCardNum = -1;
                break;
            case Fault.NoWayOn:
                // A veil over everything that takes every tap and does nothing with it.
                Stage.Add(Canvas.Create("Veil", short.MaxValue).RectNode).Veil("Ground", Palette.Dim);
                // Three times the wait after which the monkey calls itself stuck, turned from
                // seconds into frames, so the run cannot end before the fault is due.
                return (long)(3 * Monkey.StuckSeconds / Loop.FrameSeconds);
        }

        return Frames;
    }
}
