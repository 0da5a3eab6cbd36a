namespace Tangloo.Engine.Audio;

/// <summary>Where vibrations go. A host with a motor listens; a desktop has none.</summary>
public static class Haptics
{
    public static event Action<HapticPreset>? Played;

    public static void Play(HapticPreset preset) => Played?.Invoke(preset);
}
