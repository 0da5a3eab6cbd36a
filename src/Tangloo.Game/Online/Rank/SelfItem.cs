namespace Tangloo.Game.Online.Rank;

/// <summary>The player's own entry in a list, and its rank from 1 (0: not ranked).</summary>
public sealed class SelfItem
{
    public int Rank;
    public PlayerRankItem? item;
}
