using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>
/// The coins and room cards that a win's panel pays (a won goods item's, a challenge's cards), held in the store from
/// the win, which saves the next level at once, until the panel's claim. A game that stops in between pays them at its
/// next start, at their plain amount.
/// </summary>
public static class UnclaimedReward
{
    public const int Coins = 20;
    public const int RoomCards = 1;

    private const string Key = "UNCLAIMED_GOODS_REWARD";
    private const int RoomCardFromLevel = 5;

    /// <summary>The room card comes with the goods from level 6 on, counted as the level after the win.</summary>
    public static bool IsRoomCardDue(int nextLevel) => nextLevel > RoomCardFromLevel;

    /// <summary>Holds the reward of a win; a reward still held from an earlier one is kept beside it.</summary>
    public static void Hold(int nextLevel) => Hold(Coins, IsRoomCardDue(nextLevel) ? RoomCards : 0);

    public static void Hold(int coins, int roomCards)
    {
        var (held, cards) = Held();
        Prefs.SetString(Key, Format(held + coins, cards + roomCards));
    }

    /// <summary>The claim pays, so nothing is left to pay at the next start.</summary>
    public static void Release() => Prefs.DeleteKey(Key);

    /// <summary>Pays what the last run won and did not claim.</summary>
    public static void PayHeld()
    {
        var (coins, cards) = Held();
        if (coins == 0 && cards == 0)
            return;

        Log.Info($"The reward of the last run was not claimed and is paid now: {coins} coins, {cards} room cards");
        GlobalData.PlayerData.CoinNum += coins;
        GlobalData.PlayerData.RoomCardNum += cards;
        Release();
        GlobalData.SyncCloudData();
    }

    private static (int Coins, int Cards) Held()
    {
        var parts = Prefs.GetString(Key, "").Split(',');
        return parts.Length == 2 && Parse(parts[0]) is { } coins && Parse(parts[1]) is { } cards ? (coins, cards) : (0, 0);
    }

    private static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static string Format(int coins, int cards) => string.Create(CultureInfo.InvariantCulture, $"{coins},{cards}");
}
