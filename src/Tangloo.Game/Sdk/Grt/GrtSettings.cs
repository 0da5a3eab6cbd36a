namespace Tangloo.Game.Sdk;

/// <summary>How the lifetime-value library is started. The setters return the record, so that calls chain.</summary>
public sealed class GrtSettings
{
    private bool _isDebug;
    private bool _isShowLog;
    private string? _productionId;
    private DateTime _installTime;

    public GrtSettings SetDebug(bool isDebug) => Chain(() => _isDebug = isDebug);

    public GrtSettings SetShowLog(bool isShowLog) => Chain(() => _isShowLog = isShowLog);

    public GrtSettings SetProductionId(string? productionId) => Chain(() => _productionId = productionId);

    public GrtSettings SetInstallTime(DateTime installTime) => Chain(() => _installTime = installTime);

    public bool IsDebug() => _isDebug;

    public bool IsShowLog() => _isShowLog;

    public string? GetProductionId() => _productionId;

    /// <summary>Whole milliseconds since 1970 in UTC.</summary>
    public long GetInstallTime() => UnixMilliseconds.Of(_installTime);

    private GrtSettings Chain(Action set)
    {
        set();
        return this;
    }
}
