/*
 * Turns the kit's parameters into a GrtSettings and starts BrisoraGRT with it. IsInitialized is
 * set once that call returns; it doesn't wait for a lifetime value to arrive.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The lifetime-value module of the start-up kit.</summary>
public sealed class GrtEntry
{
    public bool IsInitialized { get; private set; }

    public void Init(GrtInitParamters parameters)
    {
        Tessik.ThrowIfStarted(IsInitialized);
        BrisoraGRT.Init(new GrtSettings()
            .SetProductionId(parameters.ProductionId)
            .SetDebug(parameters.IsDebug)
            .SetShowLog(parameters.IsDebug)
            .SetInstallTime(parameters.InstallTime));
        IsInitialized = true;
    }
}
