namespace Tangloo.Game.Shell;

/// <summary>
/// The four digits that open the hidden test panels: the setting "developerCode". Without the setting nothing opens
/// them. Only compared, never written to the log or shown.
/// </summary>
public static class DeveloperCode
{
    public static bool Matches(string? typed) => UserSettings.Get("developerCode") is { } code && typed == code;
}
