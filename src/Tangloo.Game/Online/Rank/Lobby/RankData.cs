namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>One list of the lobby leaderboard, with the player's own row and when it was last ranked.</summary>
public sealed class RankData
{
    public List<ItemRankData> items = [];
    public ItemRankData selfData = new();
    public long timestamp;
}
