/*
 * Attaches ToyCityRemainingTime to a bare label on its own canvas, opens the window through the
 * controller, and reads the text as the stepped clock advances, first normally and then by a
 * twelve-hour jump.
 */
using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>The label that follows the weekend window's time left, placed in the running game on a stepped clock.</summary>
public class WeekendTimeLabelTests
{
    private static readonly DateTime FridayMorning = new(2026, 6, 12, 10, 0, 0);

    [Fact]
    public void TheLabelReadsZeroUntilTheFirstTick_CountsDownWhileTheWindowRuns_AndReadsZeroOnceItEnds() => Isolated.Run(() =>
    {
        using var game = new TestGame(now: FridayMorning);
        game.Until(() => RadErevArovodavaCtrl.IsInit && GlobalData.IsReady, "the event", 60);
        var ctrl = RadErevArovodavaCtrl.Instance;
        ctrl.OpenActivity();
        var text = PlacedLabel();
        Assert.Equal("00:00:00", text.Text);

        game.Wait(1.5f);
        Assert.Matches(@"^11:59:5\d$", text.Text);
        text.Node.SetActive(false);
        // The text is sampled while the node is inactive and again a second later; an active label
        // would have counted down in between.
        game.Wait(2);
        string hidden = text.Text;
        game.Wait(1);
        Assert.Equal(hidden, text.Text);

        text.Node.SetActive(true);
        // The jump passes the end, and the wait leaves room for the next tick to show it.
        ServerDateTime.AddHours(12);
        game.Wait(1.5f);
        Assert.True(ctrl.IsTimerOver);
        Assert.Equal("00:00:00", text.Text);
        Assert.Empty(game.Log.Exceptions);
    });

    private static Label PlacedLabel()
    {
        var canvas = new RectNode("TimeLabelCanvas").Add(new Canvas());
        var label = canvas.Node.AddChild(new RectNode("Time") { Size = new Vector2(300, 80) }).Add<Label>();
        label.Node.Add<ToyCityRemainingTime>();
        Stage.Add(canvas.Node);
        return label;
    }
}
