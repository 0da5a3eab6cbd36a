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

    /// <summary>Gives each text a reply left out or sent as null its start value, so that a row can show the entry.</summary>
    public PlayerRankItem Mended()
    {
        NickName ??= "";
        UserImg ??= "0";
        Country ??= "";
        OpenId ??= "";
        return this;
    }
}
