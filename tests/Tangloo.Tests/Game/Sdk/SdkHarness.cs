using System.Collections;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Sdk;

/// <summary>The stand-in phone without the rest of the game, and a component to run the SDK's routines on.</summary>
internal static class SdkHarness
{
    public static Phone Phone(Action<PhoneSwitches>? configure = null)
    {
        var switches = new PhoneSwitches { RecordsCalls = true };
        configure?.Invoke(switches);
        return Platform.Phone.Install(switches);
    }

    /// <summary>The host layer and a player record, as the game manager leaves them at start-up.</summary>
    public static void LoadRecord()
    {
        Tangloo.Game.Shell.RadaVozoZidavuvu.Instance.Init(null);
        Tangloo.Game.Shell.GlobalData.Instance.Init();
    }

    public static Routine Run(IEnumerator steps) => Stage.Spawn("SdkHost").Add<Host>().StartRoutine(steps);

    /// <summary>Steps frames until the condition holds; false when it did not within the frames.</summary>
    public static bool StepUntil(Func<bool> condition, int frames = 600)
    {
        for (int i = 0; i < frames && !condition(); i++)
            Loop.Step();
        return condition();
    }

    public sealed class Host : Component;
}
