namespace Tangloo.Content.Lobby;

/// <summary>The lobby's words. The lobby itself is built into the main scene's interface.</summary>
public static class LobbyContent
{
    public static void Register() => LobbyWords.Register();
}
