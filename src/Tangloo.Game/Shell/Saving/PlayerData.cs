namespace Tangloo.Game.Shell;

/// <summary>
/// The player's saved record. Its JSON keys are these field names in this order, so fields are only ever appended;
/// a key missing from a stored record leaves its field at the default here.
/// </summary>
public sealed class PlayerData
{
    public int LevelIndex;
    public int Level = 1;
    public int recordLevel;
    public bool IsPassAllLevels;
    public int PassLevelCount;
    public int Score;
    public int ChallengeLevel;
    public List<int> ChallengeLevelList = [];
    public int WinningStreakCount;
    public string CountryCode = "";
    public int AbTestValue;
    public bool isFirstPlayer = true;
    public int PropNumAddBox;
    public int PropNumAddGrid;
    public int PropNumCleanAll;
    public int PropNumRevive;
    public int PropNumMagicBox;
    public int CoinNum = 400;
    public int SuperCardNum;
    public int CatchDollCoinNum = 1;
    public int RoomCardNum;
    public int ProvinceValue = -1;
    public string dailySignJson = "";
    public string wheelFortuneData = "";
    public string Collections = "";
    public string radErevArovodavaData = "";
    public string lastLoginTime = "";
    public string todayLoginTime = "";
    public int SkinIndex = 3;
    public List<AchievementReward> achAchievementData = [];
    public CatchDollLocalData catchDollLocalData = new();
    public ArtCollectionData artCollectionData = new();
    public int FirstSuccessGetCoin = -1;
    public int FirstSuccessWinningStreakCount5 = -1;
    public int UnLockChallengeLevelCount;
    public bool isEnterChallengePage;
    public GiftDollsData giftDollsData = new();
    public string furnitureData = "";
    public AbTestValue abTestValue = new();
    public UserSkinData userSkinData = new();

    public bool CheckChallengeLevelIsComplete(int level) => ChallengeLevelList.Contains(level);

    /// <summary>Records a challenge level once, in the order they were won.</summary>
    public void AddChallengeLevel(int level)
    {
        if (CheckChallengeLevelIsComplete(level))
            return;

        ChallengeLevelList.Add(level);
        ChallengeLevel = Math.Max(ChallengeLevel, level);
    }
}
