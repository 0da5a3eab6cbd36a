namespace Tangloo.Game.Online;

/// <summary>Who a cloud-save request is about: the owner, the game and the save's key.</summary>
public class BaseRequestData
{
    public string uid = "";
    public string gameId = "";
    public string key = "";
}
