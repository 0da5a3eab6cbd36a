/*
 * Collects the ad library's start-up options in private fields, written by setters and read back
 * through getter methods. Each setter passes its assignment to Chain, which runs it and returns
 * the same object, so a chain changes one shared instance and builds no copies. Options that
 * aren't set keep their defaults: false for the flags, null for the listener and the texts.
 */
namespace Tangloo.Game.Sdk;

/// <summary>How the ad library is started. Each setter returns the record, so that calls chain.</summary>
public sealed class OrvaleAdSettings
{
    private bool _isDebug;
    private bool _isTestMode;
    private bool _isShowLog;
    private IInitListener? _initListener;
    private string? _productionId;
    private string? _appStoreUrl;
    private string? _appStoreId;

    public OrvaleAdSettings SetDebug(bool isDebug) => Chain(() => _isDebug = isDebug);

    public OrvaleAdSettings SetTestMode(bool isTestMode) => Chain(() => _isTestMode = isTestMode);

    public OrvaleAdSettings SetShowLog(bool isShowLog) => Chain(() => _isShowLog = isShowLog);

    public OrvaleAdSettings SetInitListener(IInitListener? initListener) => Chain(() => _initListener = initListener);

    public OrvaleAdSettings SetProductionId(string? productionId) => Chain(() => _productionId = productionId);

    /// <summary>
    /// The address and the id are assigned together, so passing null for one clears it even if an
    /// earlier call had set it.
    /// </summary>
    public OrvaleAdSettings SetAppStoreUrl(string? appStoreUrl, string? appStoreId) =>
        Chain(() => (_appStoreUrl, _appStoreId) = (appStoreUrl, appStoreId));

    public bool IsDebug() => _isDebug;

    public bool IsTestMode() => _isTestMode;

    public bool IsShowLog() => _isShowLog;

    // The switches, the key and the time-out stay unset in this game.
    public bool IsSwitchConfigForAndroid() => false;

    public bool IsSwitchConfigForIOS() => false;

    public IInitListener? GetInitListener() => _initListener;

    public string? GetProductionId() => _productionId;

    public string? GetSecretKey() => null;

    public long GetAlgorithmTimeOut() => 0;

    public string? GetAppStoreUrl() => _appStoreUrl;

    public string? GetAppStoreId() => _appStoreId;

    private OrvaleAdSettings Chain(Action set)
    {
        set();
        return this;
    }
}
