using Tangloo.Game.Levels;

namespace Tangloo.Game.Play;

/// <summary>What the level controller and the panels ask of a game mode: which level, its prop stock, its start, win and loss.</summary>
public interface IBaseGameMode
{
    int PropNumAddBox { get; set; }
    int PropNumAddGrid { get; set; }
    int PropNumCleanAll { get; set; }
    int PropNumRevive { get; set; }
    int PropNumMagicBox { get; set; }
    int CurrentLevel { get; }

    /// <summary>Chooses the director's checkpoints on challenge levels.</summary>
    int LevelDictionary { get; set; }

    void EnterLevel();
    void ExitLevel();
    void InitGameMode();
    void OnGameStart();
    void OnGameWin();
    void OnGameLose();

    /// <summary>The level model of the mode's level, copied into the scene; none when there is no such level.</summary>
    Task<BaseLevelItem?> LoadLevel();

    void SetNextLevelData();
    void SetLevel(int level);
}
