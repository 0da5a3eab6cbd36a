namespace Tangloo.Game.Online.Rank;

/// <summary>What "register" answers: the country the server gives the identity.</summary>
public sealed class ReigsterResponseData
{
    public string CountryCode = "";
}
