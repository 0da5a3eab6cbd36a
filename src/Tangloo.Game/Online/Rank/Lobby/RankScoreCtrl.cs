using System.Globalization;

namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>
/// The made-up scores: twice the base score, plus 1.00 to 1.19 times it for every whole hour since the first date, the
/// same at the same hour on every device.
/// </summary>
public sealed class RankScoreCtrl
{
    public static readonly DateTime FirstDay = new(638784221850633930);

    public readonly DateTime firstDay;
    public readonly List<ItemRankData> playerRanks;
    public readonly int hours;
    public readonly string selfOpenId;

    public RankScoreCtrl(DateTime firstDay, List<ItemRankData> ranks, string selfOpenId)
    {
        this.firstDay = firstDay;
        playerRanks = ranks;
        this.selfOpenId = selfOpenId;
        hours = SeededDraw.HoursBetween(firstDay, Device.Now);
    }

    public List<ItemRankData> GetItemRanks => playerRanks;

    public RankScoreCtrl RefushData()
    {
        foreach (var row in playerRanks)
        {
            if (row.data.openId == selfOpenId)
                continue;
            row.data.score = GetRamdomPlayerData(row.data.index, row.data.baseScore) + row.data.baseScore;
            Log.Info("分数" + row.data.score.ToString(CultureInfo.InvariantCulture) + " baseScore:"
                + row.data.baseScore.ToString(CultureInfo.InvariantCulture));
        }

        return this;
    }

    public int GetRamdomPlayerData(int i, int startScore) => SeededDraw.Growth(i + 10, hours, startScore, 100, 120, startScore);
}
