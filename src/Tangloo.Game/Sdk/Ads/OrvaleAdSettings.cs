namespace Tangloo.Game.Sdk;

/// <summary>How the ad library is started. Each setter returns the record, so that calls chain.</summary>
public sealed class OrvaleAdSettings
{
    private bool _isDebug;
    private bool _isTestMode;
    private bool _isShowLog;
    // No setter: the switches stay off in this game.
    private readonly bool _isSwitchConfigForAndroid = false;
    private readonly bool _isSwitchConfigForIOS = false;
    private IInitListener? _initListener;
    private string? _productionId;
    private string? _appStoreUrl;
    private string? _appStoreId;
    private readonly string? _secretKey = null;
    private readonly long _algorithmTimeOut = 0;

    public OrvaleAdSettings SetDebug(bool isDebug) => Chain(() => _isDebug = isDebug);

    public OrvaleAdSettings SetTestMode(bool isTestMode) => Chain(() => _isTestMode = isTestMode);

    public OrvaleAdSettings SetShowLog(bool isShowLog) => Chain(() => _isShowLog = isShowLog);

    public OrvaleAdSettings SetInitListener(IInitListener? initListener) => Chain(() => _initListener = initListener);

    public OrvaleAdSettings SetProductionId(string? productionId) => Chain(() => _productionId = productionId);

    public OrvaleAdSettings SetAppStoreUrl(string? appStoreUrl, string? appStoreId) =>
        Chain(() => (_appStoreUrl, _appStoreId) = (appStoreUrl, appStoreId));

    public bool IsDebug() => _isDebug;

    public bool IsTestMode() => _isTestMode;

    public bool IsShowLog() => _isShowLog;

    public bool IsSwitchConfigForAndroid() => _isSwitchConfigForAndroid;

    public bool IsSwitchConfigForIOS() => _isSwitchConfigForIOS;

    public IInitListener? GetInitListener() => _initListener;

    public string? GetProductionId() => _productionId;

    public string? GetSecretKey() => _secretKey;

    public long GetAlgorithmTimeOut() => _algorithmTimeOut;

    public string? GetAppStoreUrl() => _appStoreUrl;

    public string? GetAppStoreId() => _appStoreId;

    private OrvaleAdSettings Chain(Action set)
    {
        set();
        return this;
    }
}
