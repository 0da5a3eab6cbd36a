namespace Tangloo.Game.Online.Rank;

/// <summary>The country list of the board, as its resource "Codes/CountryCode" holds it.</summary>
public sealed class CountryCodesData
{
    public List<CountryCode> data = [];
}
