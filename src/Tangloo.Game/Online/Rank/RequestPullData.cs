namespace Tangloo.Game.Online.Rank;

/// <summary>The body of "getData": the first page of one weekly list.</summary>
public sealed class RequestPullData
{
    public string relationType = "global";
    public int dataType;
    public string rankType = "week";
    public int pageNum = 1;
    public int pageSize = GlobalRankManager.pageSize;
    public string zoneId = "default";
    public string OpenId = "";
    public string Country = "";
}
