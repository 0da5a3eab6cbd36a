namespace Tangloo.Game.Shell;

/// <summary>Haptic feedback, as the player's vibration switch allows.</summary>
public sealed class GlobalVibrate : Component
{
    private static GlobalVibrate? _instance;

    public static GlobalVibrate Instance => Persistent.Instance(ref _instance);

    /// <summary>0 selection, 1 light, 2 medium, 3 heavy.</summary>
    public void TriggerVibrate(int vibrateLevel)
    {
        if (GlobalSettings.VibrateStatus != 0)
            RadaVozoZidavuvu.Vibrate.Trigger(vibrateLevel);
    }

    /// <summary>A faint buzz is a light one; anything stronger is the selection tick.</summary>
    public void TriggerVibrate(float amplitude, float frequency, float duration) => TriggerVibrate(amplitude < 0.15f ? 1 : 0);
}
