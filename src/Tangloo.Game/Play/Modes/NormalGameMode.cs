using Tangloo.Game.Levels;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>The main line of levels, numbered by the player's level, with its win streak.</summary>
public sealed class NormalGameMode : BaseGameMode, IBaseGameMode
{
    private const float RemoveDelay = 0.5f;

    public int LevelDictionary { get; set; }

    public int CurrentLevel => playerData.Level;

    public void OnGameStart()
    {
        EventsTrackerGE.OnGameStart(playerData.Level, playerData.LevelIndex);
        EventsTracker.EnterLevel(playerData.Level);
        (SDKManager.CurrentLevel, SDKManager.isRevive, SDKManager.enterLevelTime) = (playerData.Level, false, ServerDateTime.Now);
        int count = SDKManager.EnterLevelCount;
        SDKManager.EnterLevelCount = count + 1;
        PlayRecords.LevelStart(count);
    }

    /// <summary>The level is advanced and saved before the pass panel shows.</summary>
    public void OnGameWin()
    {
        EventsTrackerGE.OnGameComplete();
        EventsTracker.LevelPass(playerData.Level);
        int starts = SDKManager.EnterLevelCount;
        SDKManager.EnterLevelCount = 0;
        int streak = SDKManager.StreakProcess;
        SDKManager.StreakProcess = streak + 1;
        PlayRecords.LevelEnd(starts, streak);
        Meta.GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.Normal, playerData.Level);
        Meta.WheelFortune.WheelFortuneCtrl.Instance.ReportPassLevel();
        if (GameCtrl.Instance.gameUI?.collectTargetTran is { curRewardId: > 0 })
            Collection.UnclaimedGoodsReward.Hold(playerData.Level + 1);
        GameCtrl.Instance.PassLevel();
        playerData.WinningStreakCount++;
        Meta.ToyCity.RadErevArovodavaCtrl.Instance.OnGamePass(true);
        GlobalData.TriggerSave();
        GameCtrl.Instance.PlayDirectionEffect(() => GameCtrl.Instance.gameUI?.ShowCollectPanel(() => GameCtrl.Instance.gameUI?.ShowGamePassUI()));
    }

    public void OnGameLose()
    {
        EventsTrackerGE.OnGameFail();
        EventsTracker.LevelFail(playerData.Level);
        SDKManager.StreakProcess = 0;
        PlayRecords.LevelLose();
        playerData.WinningStreakCount = 0;
        Meta.ToyCity.RadErevArovodavaCtrl.Instance.OnGamePass(false);
        GlobalData.TriggerSave();
    }

    public void SetNextLevelData()
    {
        DestroyShownLevel();
        playerData.Score++;
        playerData.Level++;
        playerData.LevelIndex = LevelManager.Instance.ConvertLevelToIndex(playerData.Level);
        LevelManager.Instance.PrepareNormalLevel(playerData.Level);
        GlobalData.SyncCloudData();
    }

    public void SetLevel(int level)
    {
        playerData.Level = level;
        playerData.LevelIndex = LevelManager.Instance.ConvertLevelToIndex(level);
        GlobalData.TriggerSave();
    }

    protected override Task<Node?> LoadTemplate() => LevelManager.Instance.LoadNormalLevelPrefab(playerData.Level);

    protected override void RemoveShownLevel()
    {
        levelGo?.SetActive(false);
        levelGo?.Destroy(RemoveDelay);
        levelGo = null;
    }
}
