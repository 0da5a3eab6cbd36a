namespace Tangloo.Game.Online.Rank.Province;

/// <summary>One province of the ranking: its index, its number from 1 and its made-up score.</summary>
public sealed class ProvinceData
{
    public int id;
    public short province;
    public int score;
}
