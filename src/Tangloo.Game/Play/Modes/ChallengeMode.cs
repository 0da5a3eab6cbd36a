namespace Tangloo.Game.Play;

/// <summary>The challenge levels, chosen on their list; the level number lives only here.</summary>
public sealed class ChallengeMode : PlayerPropStock, IBaseGameMode
{
    public int CurrentLevel { get; set; } = 1;

    public int LevelDictionary { get; set; }

    public void EnterLevel()
    {
    }

    public void ExitLevel()
    {
    }

    public void OnGameStart()
    {
    }

    public void OnGameWin()
    {
    }

    public void OnGameLose()
    {
    }

    public void SetNextLevelData()
    {
    }

    public void SetLevel(int level) => CurrentLevel = level;
}
