namespace Tangloo.Game.Sdk;

/// <summary>How the push library is started. The setters return the record, so that calls chain.</summary>
public sealed class PushSettings
{
    public bool IsDebug { get; private set; }
    public OnPushClick? OnPushClick { get; private set; }

    public PushSettings SetDebug(bool isDebug)
    {
        IsDebug = isDebug;
        return this;
    }

    public PushSettings SetOnPushClick(OnPushClick? callback)
    {
        OnPushClick = callback;
        return this;
    }
}
