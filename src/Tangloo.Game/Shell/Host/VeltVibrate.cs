namespace Tangloo.Game.Shell;

/// <summary>The device's haptics, at most one buzz in a tenth of a second.</summary>
public sealed class VeltVibrate : IVibrate
{
    private readonly float _duration = 0.1f;
    private float _timer;

    public void Trigger(int level)
    {
        float now = Time.Elapsed;
        if (now - _timer < _duration)
            return;

        _timer = now;
        Haptics.Play(level switch
        {
            0 => HapticPreset.Selection,
            1 => HapticPreset.LightImpact,
            2 => HapticPreset.MediumImpact,
            3 => HapticPreset.HeavyImpact,
            _ => HapticPreset.Success,
        });
    }
}
