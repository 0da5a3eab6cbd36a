namespace Tangloo.Game.Shell;

/// <summary>The id of this installation: random, made once, and kept outside the settings store so a wipe keeps it.</summary>
public static class DeviceIDUtility
{
    public static string GetDeviceID() => DeviceId.Value;
}
