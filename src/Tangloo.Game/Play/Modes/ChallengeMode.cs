using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>The challenge levels, chosen on their list; the level number lives only here, not in the record.</summary>
public sealed class ChallengeMode : BaseGameMode, IBaseGameMode
{
    public int CurrentLevel { get; set; } = 1;

    public int LevelDictionary { get; set; }

    public void OnGameStart()
    {
    }

    public void OnGameWin()
    {
        playerData.AddChallengeLevel(CurrentLevel);
        Log.Info("挑战模式通关: " + GlobalData.GetPlayerDataJson());
        Meta.GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.Challenge, CurrentLevel);
        Collection.UnclaimedReward.Hold(0, Meta.ChallengePassUIPanel.RoomCards);
        GameCtrl.Instance.PassLevel();
        GameCtrl.Instance.PlayDirectionEffect(() => GameCtrl.Instance.gameUI?.ShowChallengePassUI());
    }

    public void OnGameLose()
    {
    }

    /// <summary>The highest challenge level reached is at least as high as the number of those unlocked.</summary>
    public void SetNextLevelData()
    {
        CurrentLevel++;
        playerData.ChallengeLevel = Math.Max(Math.Max(playerData.UnLockChallengeLevelCount, playerData.ChallengeLevel), CurrentLevel);
        GlobalData.SyncCloudData();
    }

    public void SetLevel(int level) => CurrentLevel = level;

    protected override Task<Node?> LoadTemplate() => LevelManager.Instance.LoadChallengeLevelPrefab(CurrentLevel);

    protected override void RemoveShownLevel() => DestroyShownLevel();
}
