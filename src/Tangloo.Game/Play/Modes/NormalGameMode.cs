/*
 * Runs the main level line on the player record; CurrentLevel is read from there, so raising
 * playerData.Level is what moves the game on. A win books its earnings under the level just won,
 * then advances the level, records what that opens and syncs, before the effect and the panels
 * start. A loss clears the streaks and leaves the level as it is.
 */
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
        // Read before it is raised, so LevelStart gets the number of starts since the last win: 0
        // on the first try, 1 on the second.
        int count = SDKManager.EnterLevelCount;
        SDKManager.EnterLevelCount = count + 1;
        PlayRecords.LevelStart(count);
    }

    /// <summary>
    /// Everything the win earns is recorded with the level advance, in one save, before any panel shows: a game stopped
    /// on a reward screen has lost nothing, and the screens only show it and pay their claims.
    /// </summary>
    public void OnGameWin()
    {
        EventsTrackerGE.OnGameComplete();
        EventsTracker.LevelPass(playerData.Level);
        // Both counters are copied before they change: LevelEnd gets the starts this level took
        // and the streak without this win.
        int starts = SDKManager.EnterLevelCount;
        SDKManager.EnterLevelCount = 0;
        int streak = SDKManager.StreakProcess;
        SDKManager.StreakProcess = streak + 1;
        PlayRecords.LevelEnd(starts, streak);
        // Must come before AdvanceLevel: the achievement is booked under playerData.Level, which
        // still names the level won.
        RecordEarnings();
        AdvanceLevel();
        LevelReach.Record(playerData);
        GlobalData.SyncCloudData();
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
        AdvanceLevel();
        GlobalData.SyncCloudData();
    }

    public void SetLevel(int level)
    {
        playerData.Level = level;
        playerData.LevelIndex = LevelManager.Instance.ConvertLevelToIndex(level);
        GlobalData.TriggerSave();
    }

    private void RecordEarnings()
    {
        Meta.GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.Normal, playerData.Level);
        Meta.WheelFortune.WheelFortuneCtrl.Instance.ReportPassLevel();
        if (GameCtrl.Instance.gameUI?.collectTargetTran is { curRewardId: > 0 } target)
        {
            Collection.CollectDataManager.Instance.AddRewardGoods(target.curRewardId);
            // Held under the level to come: a win at level 7 holds for 8, which is what
            // playerData.Level becomes in AdvanceLevel.
            Collection.UnclaimedReward.Hold(playerData.Level + 1);
        }

        Collection.KnitCredit.Credit();
        playerData.WinningStreakCount++;
        Meta.ToyCity.RadErevArovodavaCtrl.Instance.OnGamePass(true);
    }

    private void AdvanceLevel()
    {
        DestroyShownLevel();
        playerData.Score++;
        playerData.Level++;
        // LevelIndex is derived from the raised Level, so the two must change together, as in
        // SetLevel.
        playerData.LevelIndex = LevelManager.Instance.ConvertLevelToIndex(playerData.Level);
        LevelManager.Instance.PrepareNormalLevel(playerData.Level);
    }

    protected override Task<Node?> LoadTemplate() => LevelManager.Instance.LoadNormalLevelPrefab(playerData.Level);

    /// <summary>
    /// Hides the model at once and destroys it half a second later. levelGo is cleared straight
    /// away, so LoadLevel can store the new clone while the old node still waits.
    /// </summary>
    protected override void RemoveShownLevel()
    {
        levelGo?.SetActive(false);
        levelGo?.Destroy(RemoveDelay);
        levelGo = null;
    }
}
