namespace Tangloo.Platform;

/// <summary>One player on the weekly board, as the rank stand-in keeps it.</summary>
public sealed class RankEntry
{
    public string OpenId = "";
    public string NickName = "Player";
    public string UserImg = "0";
    public string Country = "";
    public int Value;
    public long utime;
}
