using Tangloo.Content.Translations;

namespace Tangloo.Content.Board;

/// <summary>The board's words: the last-slot warning and the first coin's hint.</summary>
public static class BoardWords
{
    public static void Register() => Words.Add(
    [
        ("TIPS_LateLastOneSlotID", "Only one spot left. Choose carefully!", "只剩最后一个位置了，想清楚再点哦！"),
        ("TIPS_CoinUseToDollID", "Coins play the claw machine. Go win a doll!", "金币可以用来玩抓娃娃机，快去抓一个吧！"),
    ]);
}
