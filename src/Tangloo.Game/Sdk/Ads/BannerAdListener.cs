namespace Tangloo.Game.Sdk;

/// <summary>Hears the banner; its errors change nothing for the player.</summary>
public sealed class BannerAdListener : IADListener
{
    public override void OnError(string platform, AdError adError)
    {
    }
}
