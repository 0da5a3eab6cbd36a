/*
 * Starts BrisoraUserTag with the product id, Brisora id and install time, and registers
 * OnUserTagInited. Init returns without marking the module ready; the callback does that, and
 * Tessik holds back the A/B module until then.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The user-tag module of the start-up kit: ready once the first tags have arrived.</summary>
public sealed class UserTagEntry
{
    public bool IsInitialized { get; private set; }

    public void Init(UserTagInitParameters parameter)
    {
        Tessik.ThrowIfStarted(IsInitialized);
        var settings = new UserTagSettings()
            .SetProductionId(parameter.ProductionId)
            .SetDebug(parameter.IsDebug)
            .SetShowLog(parameter.IsDebug)
            .SetBrisoraId(parameter.BrisoraId)
            .SetInstallTime(parameter.InstallTime)
            .SetInitListener(OnUserTagInited);
        BrisoraUserTag.Init(settings);
    }

    public void OnUserTagInited(UserTagData userTagData)
    {
        Log.Info("Tessik OnUserTagInited");
        IsInitialized = true;
        // Passes an empty attribution set, and only once the library has reported its tags.
        BrisoraUserTag.SetAfData(new Dictionary<string, object?>());
    }
}
