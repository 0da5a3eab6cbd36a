namespace Tangloo.Game.Shell;

/// <summary>
/// Writes a dirty player record in every scene, the claw machine's too, and once more as the window closes, so that
/// nothing won there is lost. When the disk takes no more, the player hears it once, while the store keeps trying.
/// </summary>
public sealed class SaveCycle : Component
{
    public const string SaveFailedWord = "TIPS_SaveFailedID";

    private static SaveCycle? _instance;

    private bool _isFailureTold;

    public static void Begin()
    {
        if (_instance.Exists())
            return;

        Persistent.Instance(ref _instance);
        Loop.Closing += GlobalData.Update;
    }

    protected override void OnLateFrame()
    {
        GlobalData.Update();
        TellOfFailedSaves();
    }

    private void TellOfFailedSaves()
    {
        if (Prefs.IsFailing == _isFailureTold)
            return;

        _isFailureTold = Prefs.IsFailing;
        if (_isFailureTold)
            Global.sdk.ShowToast(Translations.Get(SaveFailedWord));
    }
}
