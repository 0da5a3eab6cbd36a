/*
 * Holds the fixed tables the prop offer works from: price and pack size, the tracker's video kind,
 * and the stock counter each prop belongs to. PropUI reads price and count in Init, the video kind
 * before an ad, and adds the unused rest of a paid pack to the current mode's stock.
 */
using Tangloo.Game.Sdk;

namespace Tangloo.Game.Play;

/// <summary>What a prop costs in the offer, how many come in a pack, and which video kind the tracker records.</summary>
public static class PropPack
{
    /// <summary>
    /// CleanAll gives (510, 3): 510 coins for the whole pack, not for each prop. Types without a
    /// row give (0, 0).
    /// </summary>
    public static (int Price, int Count) Of(PropType type) => type switch
    {
        PropType.CleanAll => (510, 3),
        PropType.AddBox => (200, 1),
        PropType.AddGrid => (240, 3),
        PropType.RandomCompleteBox => (300, 3),
        _ => (0, 0),
    };

    /// <summary>
    /// AddBox, Revive and Hammer share addBox, so the tracker cannot tell them apart.
    /// </summary>
    public static EventsTrackerGE.VideoType VideoKindOf(PropType type) => type switch
    {
        PropType.CleanAll => EventsTrackerGE.VideoType.clearGrid,
        PropType.AddGrid => EventsTrackerGE.VideoType.addGrid,
        PropType.RandomCompleteBox => EventsTrackerGE.VideoType.randomCompleteBox,
        PropType.AddBox or PropType.Revive or PropType.Hammer => EventsTrackerGE.VideoType.addBox,
        _ => 0,
    };

    /// <summary>
    /// Adds to the counter without a cap or sign check; a type with no case leaves the stock
    /// unchanged.
    /// </summary>
    public static void AddToStock(IBaseGameMode mode, PropType type, int count)
    {
        switch (type)
        {
            case PropType.CleanAll:
                mode.PropNumCleanAll += count;
                break;
            case PropType.AddBox:
                mode.PropNumAddBox += count;
                break;
            case PropType.AddGrid:
                mode.PropNumAddGrid += count;
                break;
            case PropType.RandomCompleteBox:
                // The stock of RandomCompleteBox is kept under the name PropNumMagicBox, and
                // GameUI.CountOf reads the same counter.
                mode.PropNumMagicBox += count;
                break;
        }
    }
}
