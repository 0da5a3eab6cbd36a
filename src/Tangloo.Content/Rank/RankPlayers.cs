/*
 * Generates the lobby leaderboard's invented players without storing any of them. Asset calls
 * Player for each index, and Player takes every property from a seeded draw, so the same index
 * gives the same player. Changing a word list's length, a salt or the order of the words changes
 * who appears.
 */
using SeededDraw = Tangloo.Game.Online.Rank.SeededDraw;
using Provinces = Tangloo.Game.Online.Rank.Provinces;
using Tangloo.Game.Online.Rank.Lobby;

namespace Tangloo.Content.Rank;

/// <summary>The 200 made-up players of the lobby leaderboard: names, avatars, provinces and base scores, the same every run.</summary>
public static class RankPlayers
{
    public const int Count = 200;

    private static readonly string[] Starts = ["小", "阿", "毛", "团", "棉", "糖", "米", "豆", "喵", "暖"];
    private static readonly string[] Ends =
    [
        "团子", "线球", "绒绒", "棉花", "布丁", "糯米", "针针", "毛毛", "果冻", "汤圆", "芝麻", "奶糖", "小熊", "云朵", "栗子", "桃桃",
    ];

    private static readonly string[] Latin =
    [
        "Mossy", "Pipkin", "Bramble", "Tuftie", "Noodle", "Clover", "Wren", "Biscuit", "Juniper", "Pebble", "Sprout", "Thimble",
        "Puffin", "Hazel", "Dumpling", "Bobbin", "Toffee", "Willow", "Skein", "Purl",
    ];

    public static RankDataAsset Asset()
    {
        var asset = new RankDataAsset();
        for (int i = 0; i < Count; i++)
            asset.rankData.playerRankDatas.Add(Player(i));
        return asset;
    }

    private static PlayerRankData Player(int i)
    {
        // Each property has its own salt, and the factor 7919 keeps players apart: player 0 uses
        // seeds 1 to 8, player 1 uses 7920 to 7927. The upper bound is exclusive, as the draws
        // index arrays directly.
        int Draw(int salt, int max) => SeededDraw.Range((i * 7919) + salt, 0, max);
        // About one name in four is Latin with a number from 10 to 99; the rest join a start and
        // an end. Names can repeat, so only openId, "npc-001" to "npc-200", tells players apart.
        string name = Draw(1, 4) == 0
            ? Latin[Draw(2, Latin.Length)] + (Draw(3, 90) + 10)
            : Starts[Draw(4, Starts.Length)] + Ends[Draw(5, Ends.Length)];
        return new PlayerRankData
        {
            openId = "npc-" + (i + 1).ToString("D3", System.Globalization.CultureInfo.InvariantCulture),
            nickName = name,
            avatar = (Draw(6, RankArt.AvatarCount) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            province = Draw(7, Provinces.Names.Count),
            baseScore = 10 + Draw(8, 30),
            index = i,
        };
    }
}
