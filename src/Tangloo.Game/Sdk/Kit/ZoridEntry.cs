namespace Tangloo.Game.Sdk;

/// <summary>The user-id module of the start-up kit. The id comes later; whoever asks before is called back then.</summary>
public sealed class ZoridEntry
{
    private string _zorid = "";
    private Action<string>? _onZoridCallback;

    public bool IsInitialized { get; private set; }

    public void Init(ZoridInitParameters parameters)
    {
        Tessik.ThrowIfStarted(IsInitialized);
        ZoridManager.Init(new ZoridSettings().SetDebug(parameters.IsDebug).SetUuid(parameters.Uuid));
        ZoridManager.Generate(OnGenerateZorid);
        IsInitialized = true;
    }

    public void GetZoridAsync(Action<string> callback)
    {
        if (_zorid.Length > 0)
            callback(_zorid);
        else
            _onZoridCallback += callback;
    }

    public void OnGenerateZorid(string zorid)
    {
        _zorid = zorid;
        var waiting = _onZoridCallback;
        _onZoridCallback = null;
        waiting?.Invoke(zorid);
    }
}
