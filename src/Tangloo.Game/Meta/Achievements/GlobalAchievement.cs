using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>Records each milestone reached, once, with the day it was reached, and raises the lobby's badge dot.</summary>
public sealed class GlobalAchievement
{
    private static GlobalAchievement? _instance;

    public readonly AchievementDataConfig config = new();

    public static GlobalAchievement Instance => _instance ??= new GlobalAchievement();

    public static List<AchievementReward> GetOwnerRewards => GlobalData.PlayerData.achAchievementData;

    public List<AchievementData> GetAchievementConfigs() => config.configs;

    /// <summary>The badge carries the device's day: the developer clock offset moves the events, not the dates won.</summary>
    public void UnLockNewAchievement(AchievementType type, int level)
    {
        var badge = new AchievementReward(type, Device.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), level);
        bool isOwned = GetOwnerRewards.Exists(owned => owned.achievementID == badge.achievementID);
        if (type == AchievementType.AllPass)
        {
            if (isOwned)
            {
                Log.Info("成就已存在: " + badge.achievementID);
                return;
            }
        }
        else if (isOwned || !config.configs.Exists(row => row.id == badge.achievementID))
            return;

        RedPointManager.Instance.ActivateRedPoint(RedPointManager.NewAchievement);
        GetOwnerRewards.Add(badge);
        GlobalData.TriggerSave();
    }

    /// <summary>Grants the milestones a returning player has passed; challenge badges by the highest challenge level actually won.</summary>
    public void InitCheckData()
    {
        var record = GlobalData.PlayerData;
        int highestChallenge = record.ChallengeLevelList.Count == 0 ? 0 : record.ChallengeLevelList.Max();
        foreach (var row in config.configs)
        {
            if (row.type == AchievementType.Normal && record.Level >= row.level)
                UnLockNewAchievement(AchievementType.Normal, row.level);
            else if (row.type == AchievementType.Challenge && highestChallenge >= row.level)
                UnLockNewAchievement(AchievementType.Challenge, row.level);
        }
    }
}
