namespace Tangloo.Game.Shell;

/// <summary>Where the player is: the lobby, a level or the claw machine.</summary>
public enum GameScene
{
    None = 0,
    Lobby = 1,
    Game = 2,
    CatchDoll = 3,
}
