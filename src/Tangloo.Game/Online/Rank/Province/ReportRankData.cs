namespace Tangloo.Game.Online.Rank.Province;

/// <summary>The player's report record: which province they play for, from 1 (-1 none).</summary>
public sealed class ReportRankData
{
    public string gameName = "wx_plova";
    public string openId = "";
    public int province = -1;
    public string nickName = "";
    public int score;
    public int skinId;
}
