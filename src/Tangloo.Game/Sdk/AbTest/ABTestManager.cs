/*
 * Holds the platform bridge, the settings and the node that receives the library's messages. Init
 * only sends the start; IsInited turns true when the receiver gets OnInit. Release clears all of
 * these, so the next Init builds a new bridge and a new receiver.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The A/B library's door. It is started when the native side says so, and can be released and started again.</summary>
public sealed class ABTestManager
{
    private IABTestPlatform? _platform;
    private ABTestSettings? _abTestSettings;
    private Node? _gameObject;
    private ABTestInitListenerInternal? _initListenerInternal;

    public static ABTestManager Instance { get; } = new();

    public bool IsInited { get; internal set; }

    public ABTestManager Init(ABTestSettings settings)
    {
        _platform ??= new ABTestAndroid();
        DataMigrationTo4130.MigrateData(_platform);
        // Started again without a release, the receiver that stands is kept: two would answer one message.
        if (!_gameObject.Exists())
        {
            _gameObject = new Node("ABTestManager");
            _gameObject.KeepAcrossScenes();
        }

        _initListenerInternal = _gameObject!.Get<ABTestInitListenerInternal>() ?? _gameObject.Add<ABTestInitListenerInternal>();
        _abTestSettings = settings;
        // Set before the platform starts, so that an answer arriving at once finds its listener.
        _initListenerInternal.SetListener(settings.InitListener);
        _platform.Init(settings);
        return this;
    }

    public void Release()
    {
        IsInited = false;
        _abTestSettings = null;
        _platform?.Release();
        // A released bridge throws on use; dropping it makes the next Init or read of Platform
        // create another.
        _platform = null;
        _initListenerInternal = null;
        if (_gameObject.Exists())
            _gameObject.DestroyNow();
        _gameObject = null;
    }

    public Dictionary<string, object?>? GetAllExperiments() => _platform?.GetAllExperiments();

    public static string GetPlayerId() => Instance.Platform.GetGroupId();

    public static string GetCountry() => Instance.Platform.GetCountry();

    public void ForceSetGroupIdAndCountry(string groupId, string country)
    {
        if (_abTestSettings is { IsDebug: false })
            Log.Error("[ABTestLib]:: Dont call ForceSetPlayerID on release mode! This is debug only function.");
        Platform.SetGroupIdAndCountry(groupId, country);
    }

    public void ForceSetDebugMode() => _abTestSettings?.ForceDebug();

    /// <summary>
    /// Asking for the id or country before Init creates the bridge here, whereas GetAllExperiments
    /// returns null while there is none.
    /// </summary>
    private IABTestPlatform Platform => _platform ??= new ABTestAndroid();
}
