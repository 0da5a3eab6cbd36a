/*
 * GameStart is a coroutine that settles the country code and test version, brings the record up to
 * date, waits for the level screen and the level controller, and then starts the scene machine. A
 * new player goes straight into a level, others into the lobby. The record is changed in place
 * along the way and saved near the end. Dialogs are opened without awaiting them, so they do not
 * hold up the start.
 */
using System.Collections;
using Tangloo.Game.Play;

namespace Tangloo.Game.Shell;

// The game start, and what it offers the player on the way into the lobby.
public sealed partial class GameManager
{
    public const int FirstChallengeLevel = 21;
    public const int LevelsPerChallenge = 5;

    /// <summary>Players above level 20 earn a challenge level at 21, 26, 31 and so on, up to the number there are.</summary>
    public static int ChallengeLevelsEarned(int level, int challengeLevelCount) =>
        level < FirstChallengeLevel ? 0 : Math.Min((level - FirstChallengeLevel) / LevelsPerChallenge + 1, challengeLevelCount);

    private IEnumerator GameStart()
    {
        Log.Info("GameStart Start");
        var record = GlobalData.PlayerData;
        FixCountryCode(record);
        // A scene already recorded ends the start here, with only the country code settled;
        // setting the scene before the first wait makes a second run stop here too.
        if (Global.CurrentScene != GameScene.None)
            yield break;

        Global.CurrentScene = GameScene.Lobby;
        // At level 27 the count is (27 - 21) / 5 + 1 = 2, capped by the number of challenge
        // levels; Math.Max keeps a higher stored count from being lowered.
        if (record.Level > FirstChallengeLevel - 1)
            record.UnLockChallengeLevelCount = Math.Max(record.UnLockChallengeLevelCount,
                ChallengeLevelsEarned(record.Level, Neighbours.ChallengeLevelCount));
        Neighbours.BackFillAchievements();
        GameMain.Instance?.LoadPriorityMain().Forget();
        yield return Wait.Until(() => GameMain.Instance?.isReadyMainGame == true);
        yield return Wait.Until(() => Neighbours.HasLevelController);
        Neighbours.HideCatchDollBanner();
        Neighbours.SelectGameMode(GameMode.NormalGameMode);
        ReopenUpdatedLevels(record);
        yield return Wait.Seconds(0.5f);
        if (record.SuperCardNum > 0)
            ShowSuperCardConversionUIPanel().Forget();
        // Initialize registers the states and only begins the move, so the save below does not
        // wait for the scene to be entered.
        if (GlobalData.Instance.isNewPlayer)
        {
            SceneStatePattern.Initialize(GameScene.Game);
            Neighbours.EnterLevel();
        }
        else
        {
            SceneStatePattern.Initialize(GameScene.Lobby);
        }

        record.isFirstPlayer = false;
        GlobalData.TriggerSave();
        Neighbours.HideBannerAd();
        Log.Info("GameStart End");
    }

    /// <summary>
    /// A stored code wins over the device's region. With neither, the code stays empty and the
    /// player is treated as outside the US.
    /// </summary>
    private static void FixCountryCode(PlayerData record)
    {
        if (!string.IsNullOrEmpty(record.CountryCode))
            Log.Info("CountryCode is already set: " + record.CountryCode);
        else if (Device.Region is { } region)
        {
            Log.Info("Region Name: " + region.EnglishName);
            Log.Info("Region Code: " + region.TwoLetterISORegionName);
            record.CountryCode = region.TwoLetterISORegionName;
        }

        bool isUs = record.CountryCode == "US";
        if (isUs)
            Global.sdk.IsOpenLevelVersionTest = true;
        // A player with "DE" is reset to test value 0 and level version 1, and a "US" player
        // holding 2 keeps version 2. A "US" player holding 0 gets no version here, which leaves
        // the draw to OnRemoteConfigUpdate.
        if (!isUs)
        {
            record.AbTestValue = 0;
            Global.sdk.SetDefaultLevelVersion(1);
        }
        else if (record.AbTestValue != 0)
        {
            Global.sdk.SetDefaultLevelVersion(record.AbTestValue);
        }
    }

    /// <summary>A player who had passed every level gets the new ones an update brought.</summary>
    private static void ReopenUpdatedLevels(PlayerData record)
    {
        if (!record.IsPassAllLevels || record.PassLevelCount >= Neighbours.NormalLevelCount)
            return;

        // With 100 levels passed and 120 now available, the player resumes at level 101. Clearing
        // the flag keeps this from running again at the next start.
        record.Level = record.PassLevelCount + 1;
        record.IsPassAllLevels = false;
        LocalConfig.IsNeedShowUpdate(1);
        ShowLevelUpdateTips().Forget();
    }

    private void InitAutoPopUI() => Neighbours.RegisterDailySignPopUp();

    private static async Task ShowLevelUpdateTips()
    {
        var dialog = await UIManager.GetUIPanelAsync<DialogUIPanel>("DialogUIPanel");
        if (dialog == null)
            return;

        dialog.SetAsLastSibling();
        dialog.Initialized(new DialogHandle(Translations.Get("NewLevelUpdateID"), Translations.Get("NewLevelIsUpdatedID"),
            Translations.Get("ChallengeID"), null, () => { }, null));
        dialog.ShowPanel();
    }

    private static async Task ShowSuperCardConversionUIPanel()
    {
        var panel = await UIManager.GetUIPanelAsync<BaseUIMono>("SuperCardConversionUIPanel");
        if (panel == null)
        {
            Log.Error("SuperCardConversionUIPanel is null");
            return;
        }

        panel.SetAsLastSibling();
        panel.ShowPanel();
    }
}
