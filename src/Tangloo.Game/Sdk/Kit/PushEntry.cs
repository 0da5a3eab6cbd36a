/*
 * Starts PushManager with the click handler and then applies the on/off switch. That order is
 * required, because PushManager throws when the switch is used before its Init.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The push module of the start-up kit.</summary>
public sealed class PushEntry
{
    public bool IsInitialized { get; private set; }

    public void Init(PushInitParamters parameters)
    {
        Tessik.ThrowIfStarted(IsInitialized);
        PushManager.Init(new PushSettings().SetDebug(parameters.IsDebug).SetOnPushClick(parameters.OnPushClick));
        PushManager.SetPushActive(parameters.IsActive);
        IsInitialized = true;
    }

    public void SetPushActive(bool isActive) => PushManager.SetPushActive(isActive);
}
