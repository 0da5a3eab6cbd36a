namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>One player of the lobby leaderboard; the player's own entry has the id "123456".</summary>
public sealed class PlayerRankData
{
    public string openId = "";
    public string nickName = "";
    public int score;
    public string avatar = "";
    public int province = -1;
    public int baseScore;
    public int index;
}
