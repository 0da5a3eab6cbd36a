namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>The made-up players of the lobby leaderboard.</summary>
public sealed class RankAllData
{
    public List<PlayerRankData> playerRankDatas = [];
}
