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

    /// <summary>A page as read from a reply or a cache: an empty entry is dropped and an entry's missing texts are given.</summary>
    public PlayerRankData Mended()
    {
        items?.RemoveAll(entry => entry == null);
        items?.ForEach(entry => entry.Mended());
        selfItem?.item?.Mended();
        return this;
    }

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
