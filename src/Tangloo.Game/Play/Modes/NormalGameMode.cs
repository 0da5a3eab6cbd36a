using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>The main line of levels, numbered by the player's level.</summary>
public sealed class NormalGameMode : PlayerPropStock, IBaseGameMode
{
    public int LevelDictionary { get; set; }

    public int CurrentLevel => playerData.Level;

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

    public void SetLevel(int level)
    {
        playerData.Level = level;
        GlobalData.TriggerSave();
    }
}
