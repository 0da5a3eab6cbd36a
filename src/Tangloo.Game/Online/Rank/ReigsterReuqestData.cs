namespace Tangloo.Game.Online.Rank;

/// <summary>The body of "register".</summary>
public sealed class ReigsterReuqestData
{
    public string zoneId = "default";
    public string OpenId = "";
}
