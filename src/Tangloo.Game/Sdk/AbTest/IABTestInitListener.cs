namespace Tangloo.Game.Sdk;

/// <summary>Hears the A/B library: its start, its updates and the arrival of remote configuration.</summary>
public interface IABTestInitListener
{
    void OnInit(Dictionary<string, object?> userInfo);

    void OnUpdate(UpdateType updateType, Dictionary<string, object?> userInfo);

    void OnRemoteConfigResult();
}
