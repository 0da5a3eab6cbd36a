namespace Tangloo.Game.Online.Rank;

/// <summary>One country that the board knows a flag for.</summary>
public sealed class CountryCode
{
    public string country_code = "";
}
