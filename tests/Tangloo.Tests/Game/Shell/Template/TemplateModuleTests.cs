/*
 * Checks the two frame-driven hubs and the pooled effect spawner, each test body running through
 * Isolated.Run because the managers are reached through static members. The ordering test
 * subscribes recording callbacks, steps the loop by hand and compares the joined record with the
 * expected string. The effect test registers a loader under a path, shows the effect twice through
 * a helper that pumps frames, and then watches which copy goes inactive.
 */
using Tangloo.Game.AssetsModule;
using Tangloo.Game.EventModule;

namespace Tangloo.Tests.Game.Shell.Template;

/// <summary>The template's event manager, frame hub and effect spawner.</summary>
public class TemplateModuleTests
{
    /// <summary>
    /// Each case subscribes "a", "b", then "a" again, or stops one, and lists the calls after the given frames, in order.
    /// </summary>
    public static TheoryData<string, int, string> Cases => new()
    {
        { "frame", 1, "b a" },
        { "frame", 3, "b a b a b a" },
        { "frame now", 1, "a b a b a" },
        { "second", 1, "b a" },
        { "second", 59, "b a" },
        { "second", 70, "b a b a" },
        { "second now", 1, "a b a b a" },
        { "late", 2, "b a b a" },
        { "frame stop a", 2, "b b" },
        { "event", 0, "a b a" },
        { "event stop a", 0, "b" },
        { "event stop all", 0, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SubscribersAreCalledInOrder_AndTheHubNeverTakesOneTwice(string how, int frames, string calls) => Isolated.Run(() =>
    {
        var heard = new List<string>();
        Action a = () => heard.Add("a"), b = () => heard.Add("b");
        // The event manager hands its listeners an argument, so these variants ignore it and
        // record the same letters as the plain actions.
        Action<object?> A = _ => heard.Add("a"), B = _ => heard.Add("b");
        bool now = how.EndsWith("now", StringComparison.Ordinal);
        switch (how.Split(' ')[0])
        {
            case "frame":
                // Subscribing a again moves it behind b instead of adding a second entry, so each
                // frame gives "b a". With now set, the three subscriptions also call at once,
                // which puts "a b a" ahead of the first frame's "b a".
                foreach (var action in (Action[])[a, b, a])
                    GameUpdateManager.SubscribeFrameUpdate(action, now);
                if (how.EndsWith("stop a", StringComparison.Ordinal))
                    GameUpdateManager.UnSubscribeFrameUpdate(a);
                break;
            case "second":
                // The first call comes on frame 1 and the next only after frame 59 and by frame
                // 70, so 59 frames give one round and 70 give two.
                foreach (var action in (Action[])[a, b, a])
                    GameUpdateManager.SubscribeSecondUpdate(action, now);
                break;
            case "late":
                foreach (var action in (Action[])[a, b, a])
                    GameUpdateManager.SubscribeFrameLateUpdate(action);
                break;
            case "event":
                var events = EventManager.Instance;
                // Unlike the frame hub, the event manager keeps a repeated listener, so one
                // trigger gives "a b a".
                foreach (var listener in (Action<object?>[])[A, B, A])
                    events.StartListening("Knit", listener);
                if (how.EndsWith("stop a", StringComparison.Ordinal))
                    events.StopListening("Knit", A);
                // A second stop matches the second subscription of a, leaving b alone to be heard.
                if (how.EndsWith("stop a", StringComparison.Ordinal))
                    events.StopListening("Knit", A);
                if (how.EndsWith("stop all", StringComparison.Ordinal))
                    foreach (var listener in (Action<object?>[])[A, B, A])
                        events.StopListening("Knit", listener);
                events.TriggerEvent("Knit", null);
                // An event without listeners must pass without an exception and add nothing to the
                // record.
                events.TriggerEvent("Nobody", null);
                break;
        }

        Frames.Step(frames);
        Assert.Equal(calls, string.Join(' ', heard));
    });

    [Fact]
    public void AnEffectIsLoadedOnceAndItsCopiesComeFromOnePool() => Isolated.Run(() =>
    {
        int loads = 0;
        Assets.Register("Effects/Sparkle", () =>
        {
            loads++;
            return new Node("Sparkle");
        });
        var effects = EffectManager.Instance;
        _ = effects.Init();
        var first = Show(effects, new Vector3(1, 2, 3), 0.5f);
        var second = Show(effects, Vector3.Zero, 0);
        Assert.Equal(1, loads);
        Assert.NotSame(first, second);
        Assert.Equal(new Vector3(1, 2, 3), first.Position);
        Assert.Same(first.Parent, second.Parent);

        // One second outlasts the first copy's delay of 0.5, so it is inactive by then, while a
        // delay of 0 leaves the second copy showing.
        Frames.Run(1);
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
    });

    private static Node Show(EffectManager effects, Vector3 at, float delay)
    {
        var shown = effects.ShowEffect("Effects/Sparkle", at, delay);
        // The task completes as the loop advances, and only this code advances it, so up to ten
        // frames are stepped before the result is read.
        for (int frame = 0; frame < 10 && !shown.IsCompleted; frame++)
            Frames.Step();
        return shown.Result!;
    }
}
