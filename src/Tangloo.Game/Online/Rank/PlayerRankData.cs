namespace Tangloo.Game.Online.Rank;

/// <summary>One page of a weekly list with the player's own entry.</summary>
public sealed class PlayerRankData
{
    private static readonly TimeSpan FutureSlack = TimeSpan.FromMilliseconds(5);

    public List<PlayerRankItem>? items;
    public SelfItem? selfItem;
    public SelfUserInfo? selfUserInfo;
    public int pageNum;
    public int totalNum;

    /// <summary>
    /// A page without entries or without the player's own row is pulled again, and so is one whose own row claims a
    /// time ahead of the device clock: the clock was turned back since.
    /// </summary>
    public bool IsNeedUpdate()
    {
        if (items is not { Count: > 0 } || selfItem?.item is not { } self || totalNum < 1)
            return true;
        return self.utime - Device.Now.Ticks > FutureSlack.Ticks;
    }
}
