namespace Tangloo.Game.Online.Rank;

/// <summary>One entry of a weekly list.</summary>
public sealed class PlayerRankItem
{
    public int Value = 1;
    public string NickName = "Player";
    public string UserImg = "0";
    public string Country = "";
    public string OpenId = "";
    public long utime;
}
