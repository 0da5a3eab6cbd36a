namespace Tangloo.Game.Sdk;

/// <summary>How the analytics library is started. The setters return the record, so that calls chain.</summary>
public sealed class AnalyticsSettings
{
    public bool IsDebug { get; private set; }
    public bool ExceptionWhenError { get; private set; }

    public AnalyticsSettings SetDebug(bool value)
    {
        IsDebug = value;
        return this;
    }

    public AnalyticsSettings EnableExceptionWhenError(bool value)
    {
        ExceptionWhenError = value;
        return this;
    }
}
