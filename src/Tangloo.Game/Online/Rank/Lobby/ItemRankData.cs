namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>One row: a rank (1 is the top, 0 before ranking, -1 not ranked) and the player, shared with its list.</summary>
public sealed class ItemRankData
{
    public int Rank;
    public PlayerRankData data = new();
}
