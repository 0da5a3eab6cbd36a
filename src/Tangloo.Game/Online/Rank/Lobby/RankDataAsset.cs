namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>The asset that holds the made-up players.</summary>
public sealed class RankDataAsset
{
    public RankAllData rankData = new();

    /// <summary>A developer action: new base scores of 10 to 39 for every made-up player.</summary>
    public void SetBaseScore()
    {
        foreach (var player in rankData.playerRankDatas)
            player.baseScore = Rng.Range(10, 40);
    }
}
