namespace Tangloo.Game.Sdk;

/// <summary>The A/B module of the start-up kit. It listens to the library, and hears nothing it needs.</summary>
public sealed class AbTestEntry : IABTestInitListener
{
    public bool IsInitialized => ABTestManager.Instance.IsInited;

    public void Init(AbTestInitParamters parameters)
    {
        Tessik.ThrowIfStarted(IsInitialized);
        var settings = new ABTestSettings()
            .SetDebug(parameters.IsDebug)
            .SetShowLog(parameters.IsDebug)
            .SetProductId(parameters.ProductionId)
            .SetInitListner(this)
            .SetStainingEnabled(parameters.EnableStaining);
        ABTestManager.Instance.Init(settings);
    }

    public void OnInit(Dictionary<string, object?> userInfo)
    {
    }

    public void OnUpdate(UpdateType updateType, Dictionary<string, object?> userInfo)
    {
    }

    public void OnRemoteConfigResult()
    {
    }
}
