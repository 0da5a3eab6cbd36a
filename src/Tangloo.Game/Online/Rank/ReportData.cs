namespace Tangloo.Game.Online.Rank;

/// <summary>The body of "report": a score upload (1) or a profile upload (2).</summary>
public sealed class ReportData
{
    public const int ScoreUpload = 1;
    public const int ProfileUpload = 2;

    public string OpenId = "";
    public string NickName = "";
    public string UserImg = "0";
    public int Value;
    public int DataType = 1;
    public long Utime;
    public string ZoneId = "default";
    public int RequestType;
    public string Country = "";
}
