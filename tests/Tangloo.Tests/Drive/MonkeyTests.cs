using Tangloo.Drive;
using Tangloo.Game.Shell;
using Tangloo.Kit;

namespace Tangloo.Tests.DriveTests;

/// <summary>The monkey must stop on each kind of fault it stands guard against, and on nothing else.</summary>
public class MonkeyTests
{
    private const long Frames = 1200;

    public enum Fault
    {
        None,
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
        game.ExpectExceptions(exception => fault is Fault.ExpectedInitError or Fault.Exception && exception is InvalidOperationException);
        var monkey = new Monkey(seed: 3);
        game.Until(() => GlobalData.PlayerData != null, "the record", 30);
        long frames = Plant(fault);

        var failure = Record.Exception(() => monkey.Run(frames));

        if (reason == null)
            Assert.Null(failure);
        else
            Assert.StartsWith(reason, Assert.IsType<MonkeyFailure>(failure).Message);
    });

    [Fact]
    public void TheSameSeedTapsTheSameThings()
    {
        var runs = Enumerable.Range(0, 2).Select(_ => new ChildProcess(typeof(Driver).Assembly, ["monkey", "--frames", "2000", "--seed", "9", "--trace"])).ToList();
        var outputs = runs.Select(run => run.Finish()).ToList();

        Assert.All(outputs, output => Assert.True(output.ExitCode == 0, output.Output));
        Assert.Contains("monkey seed 9", outputs[0].Output);
        Assert.Equal(outputs[0].Output, outputs[1].Output);
    }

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
                return (long)(3 * Monkey.StuckSeconds / Loop.FrameSeconds);
        }

        return Frames;
    }
}
