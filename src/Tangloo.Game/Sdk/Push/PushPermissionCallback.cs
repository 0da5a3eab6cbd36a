/*
 * Relays the outcomes of a permission request to three optional delegates that are fixed at
 * construction. An outcome whose delegate is null is dropped silently, so a caller passes just the
 * ones it needs.
 */
namespace Tangloo.Game.Sdk;

/// <summary>Hears how a notification permission request went: 0 it was had, 1 it was allowed, anything else refused.</summary>
public sealed class PushPermissionCallback(
    Action? onGotoSetting = null,
    Action<PushPermissionCallback.PermissionResultStatus>? onPermissionResult = null,
    Action<string>? onPermissionError = null)
{
    private readonly Action? _onGotoSetting = onGotoSetting;
    private readonly Action<PermissionResultStatus>? _onPermissionResult = onPermissionResult;
    private readonly Action<string>? _onPermissionError = onPermissionError;

    public enum PermissionResultStatus
    {
        Had = 0,
        Allow = 1,
        Refuse = 2,
    }

    public void OnGotoSetting() => _onGotoSetting?.Invoke();

    /// <summary>
    /// With no delegate set, the null-conditional call skips the switch as well. Otherwise 2, 7 or
    /// -1 would all arrive as Refuse.
    /// </summary>
    public void OnResult(int result) => _onPermissionResult?.Invoke(result switch
    {
        0 => PermissionResultStatus.Had,
        1 => PermissionResultStatus.Allow,
        _ => PermissionResultStatus.Refuse,
    });

    public void OnError(string errorMessage) => _onPermissionError?.Invoke(errorMessage);
}
