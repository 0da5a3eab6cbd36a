namespace Tangloo.Content.Board;

/// <summary>The board's texts, by word id and language, ready for the translation tables.</summary>
public static class BoardWords
{
    public static IReadOnlyDictionary<string, (string English, string Chinese)> Words { get; } = new Dictionary<string, (string, string)>
    {
        ["TIPS_LateLastOneSlotID"] = ("Only one spot left!", "只剩最后一个位置了！"),
        ["TIPS_CoinUseToDollID"] = ("Spend coins at the claw machine!", "金币可以去抓娃娃机使用哦！"),
    };
}
