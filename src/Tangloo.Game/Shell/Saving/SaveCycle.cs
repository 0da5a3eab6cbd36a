namespace Tangloo.Game.Shell;

/// <summary>
/// Writes a dirty player record in every scene, the claw machine's too, and once more as the window closes, so that
/// nothing won there is lost.
/// </summary>
public sealed class SaveCycle : Component
{
    private static SaveCycle? _instance;

    public static void Begin()
    {
        if (_instance.Exists())
            return;

        Persistent.Instance(ref _instance);
        Loop.Closing += GlobalData.Update;
    }

    protected override void OnLateFrame() => GlobalData.Update();
}
