/*
 * Collects start options in one mutable object. Each setter passes an assignment to Chain, which
 * runs it at once and returns the same instance, so everyone holding the settings sees later
 * changes. Options not set stay false or null.
 */
namespace Tangloo.Game.Sdk;

/// <summary>How the user-tag library is started. The setters return the record, so that calls chain.</summary>
public sealed class UserTagSettings
{
    private bool _isDebug;
    private bool _isShowLog;
    private string? _productionId;
    private string? _brisoraId;
    private DateTime _installTime;
    private Action<UserTagData>? _initListener;

    public UserTagSettings SetDebug(bool isDebug) => Chain(() => _isDebug = isDebug);

    public UserTagSettings SetShowLog(bool isShowLog) => Chain(() => _isShowLog = isShowLog);

    public UserTagSettings SetProductionId(string? productionId) => Chain(() => _productionId = productionId);

    public UserTagSettings SetBrisoraId(string? brisoraId) => Chain(() => _brisoraId = brisoraId);

    public UserTagSettings SetInstallTime(DateTime installTime) => Chain(() => _installTime = installTime);

    public UserTagSettings SetInitListener(Action<UserTagData>? listener) => Chain(() => _initListener = listener);

    public bool IsDebug() => _isDebug;

    public bool IsShowLog() => _isShowLog;

    public string? GetProductionId() => _productionId;

    public string? GetBrisoraId() => _brisoraId;

    /// <summary>
    /// The date is kept as given and converted to Unix milliseconds on each read.
    /// </summary>
    public long GetInstallTime() => GetTimeMilliseconds(_installTime);

    public Action<UserTagData>? GetInitListener() => _initListener;

    public static long GetTimeMilliseconds(DateTime dateTime) => UnixMilliseconds.Of(dateTime);

    /// <summary>
    /// Returning this, not a copy, makes SetDebug(true).SetShowLog(true) set both flags on one
    /// object; the assignment has already run when the next setter is called.
    /// </summary>
    private UserTagSettings Chain(Action set)
    {
        set();
        return this;
    }
}
