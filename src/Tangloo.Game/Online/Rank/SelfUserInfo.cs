/*
 * Carries the player's identity and profile; CreateNewDefaultPlayer gives a random GUID as id and
 * leaves Country as it was.
 */
namespace Tangloo.Game.Online.Rank;

/// <summary>The player as the rank server knows them.</summary>
public sealed class SelfUserInfo
{
    public string OpenId = "";
    public string NickName = "";
    public string UserImg = "";
    public string Country = "";

    public void CreateNewDefaultPlayer()
    {
        OpenId = CreateNewUUID();
        UserImg = "0";
        NickName = "Player";
    }

    public static string CreateNewUUID() => Guid.NewGuid().ToString();
}
