/*
 * Holds word ids as constants whose value is their own name, through nameof, so renaming a
 * constant also changes its id string and has to be matched in the word data.
 */
namespace Tangloo.Game.Collection;

/// <summary>The word ids of the goods and the art cards.</summary>
public static class CollectionWords
{
    public const string GetID = nameof(GetID);
    public const string ProgressID = nameof(ProgressID);
    public const string FreeID = nameof(FreeID);
    public const string TIPS_CollectMoreYarmGetID = nameof(TIPS_CollectMoreYarmGetID);
    public const string TIPS_DisplayArtIsNullID = nameof(TIPS_DisplayArtIsNullID);
    public const string PassLevelGetID = nameof(PassLevelGetID);
    public const string HoldToKnitID = nameof(HoldToKnitID);
    public const string HoldTipID = nameof(HoldTipID);
}
