namespace Tangloo.Game.Play;

/// <summary>Which line of levels is played.</summary>
public enum GameMode
{
    NormalGameMode = 0,
    ChallengeMode = 1,
    Unknown = 3,
}
