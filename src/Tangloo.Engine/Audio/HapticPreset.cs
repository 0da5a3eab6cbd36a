namespace Tangloo.Engine.Audio;

/// <summary>The kinds of buzz a device can give.</summary>
public enum HapticPreset
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
}
