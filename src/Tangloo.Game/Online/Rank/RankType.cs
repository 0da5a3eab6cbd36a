/*
 * Tells two kinds of ranking apart by fixed numbers, 0 and 1.
 */
namespace Tangloo.Game.Online.Rank;

public enum RankType
{
    Global = 0,
    Area = 1,
}
