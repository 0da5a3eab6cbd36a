namespace Tangloo.Game.Sdk;

/// <summary>Hears the events of one ad placement. <paramref name="platform"/> names the network that served the ad.</summary>
public abstract class IADListener
{
    public virtual void OnADLoaded(string platform)
    {
    }

    public abstract void OnError(string platform, AdError adError);

    public virtual void OnADShow(string platform)
    {
    }

    public virtual void OnADClick(string platform)
    {
    }

    public virtual void OnADClose(string platform)
    {
    }

    public virtual void OnRewardedVideoCompleted(string platform)
    {
    }
}
