namespace Tangloo.Game.Shell;

/// <summary>
/// The four digits that open the hidden test panels: the setting "developerCode". Only compared, never written to the
/// log or shown.
/// </summary>
public static class DeveloperCode
{
    private const string Default = "9051";

    public static bool Matches(string? typed) => typed == (UserSettings.Get("developerCode") ?? Default);
}
