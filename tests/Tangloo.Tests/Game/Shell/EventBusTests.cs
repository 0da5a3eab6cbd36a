/*
 * Checks LogicEvent, which keeps handlers by event name, in one table for triggers without an
 * argument and another for those with one. The tests run without Isolated, so each uses its own
 * event name and ends with Clean, or its handlers would stay registered.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class EventBusTests
{
    [Fact]
    public void HandlersRunInOrderOverTheListAsItStoodWhenTheTriggerBegan()
    {
        var heard = new List<string>();
        void Late() => heard.Add("late");
        void Third() => heard.Add("third");
        void First()
        {
            heard.Add("first");
            // Both changes happen while the trigger runs. Third is still heard and Late is not,
            // and the changes count from the next trigger on.
            LogicEvent.Off("bus order", Third);
            LogicEvent.On("bus order", Late);
        }

        LogicEvent.On("bus order", First);
        LogicEvent.On("bus order", Third);
        LogicEvent.Trigger("bus order");
        Assert.Equal(["first", "third"], heard);

        heard.Clear();
        LogicEvent.Off("bus order", First);
        LogicEvent.Trigger("bus order");
        Assert.Equal(["late"], heard);
        LogicEvent.Clean("bus order");
    }

    [Fact]
    public void TheTwoTablesAreApartAndAnOffTakesTheLaterOfTwin()
    {
        int plain = 0;
        var args = new List<object?>();
        void Count() => plain++;
        void Keep(object? arg) => args.Add(arg);

        LogicEvent.On("bus tables", Count);
        LogicEvent.On("bus tables", Count);
        LogicEvent.On("bus tables", Keep);
        LogicEvent.Trigger("bus tables");
        LogicEvent.Trigger("bus tables", 7);
        // An explicit null is still an argument, so Keep hears it and Count does not.
        LogicEvent.Trigger("bus tables", null);
        Assert.Equal(2, plain);
        Assert.Equal([7, null], args);

        // Count was added twice and one Off removes one of them, so the next trigger adds 1 to the
        // 2.
        LogicEvent.Off("bus tables", Count);
        LogicEvent.Trigger("bus tables");
        Assert.Equal(3, plain);

        LogicEvent.Clean("bus tables");
        LogicEvent.Trigger("bus tables");
        LogicEvent.Trigger("bus tables", 1);
        Assert.Equal((3, 2), (plain, args.Count));
    }

    [Fact]
    public void AFailingHandlerEndsTheTriggerAndReachesTheRaiser()
    {
        var heard = new List<int>();
        LogicEvent.On("bus failure", _ => heard.Add(1));
        LogicEvent.On("bus failure", _ => throw new InvalidOperationException("snag"));
        LogicEvent.On("bus failure", _ => heard.Add(3));

        // The exception arrives unwrapped, and the third handler never runs.
        var failure = Assert.Throws<InvalidOperationException>(() => LogicEvent.Trigger("bus failure", "yarn"));
        Assert.Equal("snag", failure.Message);
        Assert.Equal([1], heard);
        LogicEvent.Clean("bus failure");
    }
}
