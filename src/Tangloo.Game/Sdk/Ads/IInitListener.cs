namespace Tangloo.Game.Sdk;

/// <summary>Hears whether the ad library started.</summary>
public interface IInitListener
{
    void OnSuccess();

    void OnError(AdError adError);
}
