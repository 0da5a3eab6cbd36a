namespace Tangloo.Game.Sdk;

/// <summary>The ad module of the start-up kit. It counts as started at once; the ads wait for the library's word.</summary>
public sealed class AdEntry : IInitListener
{
    public bool IsInitialized { get; private set; }

    public void Init(AdInitParamters parameters)
    {
        Tessik.ThrowIfStarted(IsInitialized);
        var settings = new OrvaleAdSettings()
            .SetDebug(parameters.IsDebug)
            .SetShowLog(parameters.IsDebug)
            .SetTestMode(parameters.IsDebug)
            .SetInitListener(this)
            .SetProductionId(parameters.ProductionId)
            .SetAppStoreUrl(parameters.AppStoreUrl, parameters.AppId);
        OrvaleAd.Get().Init(settings);
        IsInitialized = true;
    }

    public void OnSuccess()
    {
        Log.Info("Tessik Ad InitListener, OnSuccess");
        AdManager.Instance.InitAd();
    }

    public void OnError(AdError adError) => Log.Error($"Tessik Ad InitListener, OnError:{adError}");
}
