/*
 * Gives the machine's texts fixed string ids, which the tutorial and the screens pass to
 * Translations.Get, and pairs part of them with numbers.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>The word ids of the claw machine, with the numbers that the word table gives them.</summary>
public static class ClawWords
{
    /// <summary>
    /// Because of nameof the id is the constant's own name, so renaming such a constant also
    /// changes the id that is looked up and its key in Numbers.
    /// </summary>
    public const string TimeID = nameof(TimeID);
    public const string DollGuide_CoinMoveInStartID = nameof(DollGuide_CoinMoveInStartID);
    public const string DollGuide_SwipJoyMoveID = nameof(DollGuide_SwipJoyMoveID);
    public const string DollGuide_TapBtnToCatchID = nameof(DollGuide_TapBtnToCatchID);
    public const string DollGuide_ClickBtnSwipeDiplayID = nameof(DollGuide_ClickBtnSwipeDiplayID);
    public const string DollGuide_TimeOverWillCatchID = nameof(DollGuide_TimeOverWillCatchID);
    public const string DollGuide_PleasePutCoins = nameof(DollGuide_PleasePutCoins);
    public const string DollGuide_NoEnoughGlodCoinID = nameof(DollGuide_NoEnoughGlodCoinID);
    public const string DollGuide_NotOperationalID = nameof(DollGuide_NotOperationalID);
    public const string DollGuide_CannotRestID = nameof(DollGuide_CannotRestID);
    public const string DollGuide_NoCoinAndPassLevelGet = nameof(DollGuide_NoCoinAndPassLevelGet);
    public const string TIPS_CoinNoEnoughID = nameof(TIPS_CoinNoEnoughID);
    /// <summary>
    /// Here the id differs from the constant's name, so the constant can be renamed without
    /// touching the id.
    /// </summary>
    public const string DollGet = "CatchDoll_Get";
    public const string DollWon = "CatchDoll_Won";
    public const string CoinExchange = "CatchDoll_CoinExchange";

    /// <summary>
    /// Covers 55 (TimeID) to 65 (DollGuide_NoCoinAndPassLevelGet). TIPS_CoinNoEnoughID, DollGet,
    /// DollWon and CoinExchange have no entry, so indexing with one of them throws; use TryGetValue
    /// where they can occur.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> Numbers = new Dictionary<string, int>
    {
        [TimeID] = 55,
        [DollGuide_CoinMoveInStartID] = 56,
        [DollGuide_SwipJoyMoveID] = 57,
        [DollGuide_TapBtnToCatchID] = 58,
        [DollGuide_ClickBtnSwipeDiplayID] = 59,
        [DollGuide_TimeOverWillCatchID] = 60,
        [DollGuide_PleasePutCoins] = 61,
        [DollGuide_NoEnoughGlodCoinID] = 62,
        [DollGuide_NotOperationalID] = 63,
        [DollGuide_CannotRestID] = 64,
        [DollGuide_NoCoinAndPassLevelGet] = 65,
    };
}
