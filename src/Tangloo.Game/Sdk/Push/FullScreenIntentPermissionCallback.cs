/*
 * Passes the outcome of a request to up to three optional handlers, one each for the trip to the
 * settings, the result and an error; a missing handler is skipped.
 */
namespace Tangloo.Game.Sdk;

/// <summary>Hears how a full-screen notification permission request went, mapped as for push permission.</summary>
public sealed class FullScreenIntentPermissionCallback(
    Action? onGotoSetting = null,
    Action<FullScreenIntentPermissionCallback.PermissionResultStatus>? onPermissionResult = null,
    Action<string>? onPermissionError = null)
{
    public enum PermissionResultStatus
    {
        Had = 0,
        Allow = 1,
        Refuse = 2,
    }

    public void OnGotoSetting() => onGotoSetting?.Invoke();

    /// <summary>
    /// 0 maps to Had and 1 to Allow; any other number, such as 2 or 7, counts as Refuse.
    /// </summary>
    public void OnResult(int result) => onPermissionResult?.Invoke(result switch
    {
        0 => PermissionResultStatus.Had,
        1 => PermissionResultStatus.Allow,
        _ => PermissionResultStatus.Refuse,
    });

    public void OnError(string errorMessage) => onPermissionError?.Invoke(errorMessage);
}
