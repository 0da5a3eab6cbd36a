/*
 * Forwards the shell's calls to the singletons and static classes of the features, and keeps no
 * state of its own. GameManager drives the start-up half: red points and the cloud save while it
 * is created, then the SDK kit, the wait for the cloud, the held rewards, levels, collections,
 * daily features and furniture. The rest serves the moves between lobby, level and claw machine.
 * Calls that take a UIManager accept null and then do nothing.
 */
using System.Collections;
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Collection;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Game.Shell;

/// <summary>
/// Every call that the shell makes into the features around it, in one place, so that start-up and the scene moves read
/// in their order. A feature that is not part of the game yet answers here as an absent one would: it has nothing to
/// set up, nothing to wait for and nothing to show.
/// </summary>
internal static class Neighbours
{
    /// <summary>
    /// GameManager's start-up routine asks this once a frame until its patience runs out. It then
    /// calls ForceCloudReady and asks again without yielding a frame, so forcing has to make this
    /// true at once or that loop would not end.
    /// </summary>
    public static bool IsCloudReady => Online.CloudDataManager.IsReady;
    public static bool IsCloudPulled => Online.CloudDataManager.Instance.IsPullDataComplete;
    /// <summary>
    /// Inactive objects count too, so a level controller that is only switched off is still found.
    /// </summary>
    public static bool HasLevelController => Stage.Find<GameCtrl>(includeInactive: true) != null;
    public static bool AreLevelsReady => LevelManager.Instance.IsReady;
    public static int ChallengeLevelCount => LevelManager.ChallengeLevelCount;
    public static int NormalLevelCount => LevelManager.NormalLevelCount;

    public static void InitRedPoints() => Meta.RedPointManager.Instance.Initialized();

    public static void InitCloudSave() => Online.CloudDataManager.Instance.Initialized();

    public static void ForceCloudReady() => Online.CloudDataManager.Instance.ForceReady();

    public static void PushToCloud(string json) => Online.CloudDataManager.Instance.UpdatePushData(json);

    /// <summary>
    /// May be null. The start-up routine yields the result as it comes, so null waits no longer
    /// than a plain "yield return null".
    /// </summary>
    public static IEnumerator? StartSdkKit() => Sdk.Tessik.Init();

    /// <summary>
    /// Sets both values in one assignment. GameManager passes version 2 when the A/B test value
    /// contains the letter 'b', otherwise 1.
    /// </summary>
    public static void SetAnalyticsLevel(int levelVersion, int level) =>
        (Sdk.SDKManager.LevelVersion, Sdk.SDKManager.CurrentLevel) = (levelVersion, level);

    public static void RegisterDailySignPopUp() => Meta.DailySignPopUp.Register();

    public static void InitLevels() => LevelManager.Instance.Initialized();

    public static void PayUnclaimedRewards() => UnclaimedReward.PayHeld();

    /// <summary>
    /// Runs as a routine on the manager and is not waited for, so start-up goes on to the daily
    /// features while the collections may still be loading.
    /// </summary>
    public static void InitCollections(GameManager manager) => manager.StartRoutine(CollectDataManager.Instance.Initialized());

    public static void InitDailyFeatures()
    {
        Meta.DailySigned.Utils.InitSign();
        Meta.WheelFortune.WheelFortuneCtrl.Instance.Init();
        Meta.ToyCity.RadErevArovodavaCtrl.Instance.Init();
    }

    public static void LoadFurnitureData() => FurnitureData.Instance.LoadData();

    public static void OnFirstLoginOfDay()
    {
        Meta.ToyCity.RadErevArovodavaCtrl.IsToyDayFirstOpen = true;
        Sdk.InAppRateCtrl.MarkCount = 0;
    }

    /// <summary>The background skin in use, from the string the player record keeps.</summary>
    public static int InitSkins()
    {
        // The skin data is set up before the index is read from it. A negative index becomes 0: -1
        // gives 0, while 3 stays 3.
        SkinData.InitSkinData();
        return Math.Max(0, SkinData.GetCurrentInUseBGSkinIndex());
    }

    public static Task<Sprite?> CurrentBgSprite() => SkinData.GetCurrentBgSprite();

    public static void BackFillAchievements() => Meta.GlobalAchievement.Instance.InitCheckData();

    public static void HideCatchDollBanner() => GlobalCatchDollCoinSystem.HideBanner();

    public static void ShowCatchDollBanner() => GlobalCatchDollCoinSystem.ShowBanner();

    public static async Task ShowDollShelf()
    {
        // The test fails both while the scene has no CatchDoll and while the one found is not
        // ready, so the machine is known to be there once the wait ends. Only then is the red
        // point for a new doll cleared and the shelf shown.
        CatchDoll? machine = null;
        await Later.Until(() => (machine = Stage.Find<CatchDoll>()) is { IsReadyAll: true });
        Meta.RedPointManager.Instance.DeactivateRedPoint(Meta.RedPointManager.NewDollGet);
        machine!.ChangeSceneType(SceneType.ShowShelf);
    }

    public static void SelectGameMode(GameMode mode) => GameModeCtrl.InitGameMode(mode);

    public static void EnterLevel() => GameCtrl.Instance.EnterGame(null);

    public static void HideBannerAd() => Sdk.AdManager.HideBannerAd();

    public static void ShowGameLayer(UIManager? root) => root?.gameLayer?.SetActive(true);

    public static void ShowLobby(UIManager? root)
    {
        // A LobbyUI on the layer does its own showing; without one the layer is simply switched
        // on. HideLobby makes the same choice, so change the two together.
        if (root?.lobbyLayer?.Get<Meta.LobbyUI>() is { } lobby)
            lobby.Show();
        else
            root?.lobbyLayer?.SetActive(true);
    }

    public static void HideLobby(UIManager? root)
    {
        if (root?.lobbyLayer?.Get<Meta.LobbyUI>() is { } lobby)
            lobby.Hide();
        else
            root?.lobbyLayer?.SetActive(false);
    }

    public static Task LoadRooms() => FurnitureCtrl.LoadInLobby();

    public static void UnloadRooms() => FurnitureCtrl.UnLoadInLobby();

    public static void ShowChallengePanel() => Meta.LobbyUI.Instance?.ShowChallengePanel();

    /// <summary>
    /// A panel of another type is left as it is, without an error.
    /// </summary>
    public static void InitInAppEvaluate(BaseUIMono panel) => (panel as Sdk.InAppEvaluateUIPanel)?.Init();

    public static void ShowWheelFortune(BaseUIMono panel)
    {
        // The wheel's own panel is opened through its controller; another panel type falls back to
        // the common show effect.
        if (panel is Meta.UI_WheelFortunePanel wheel)
            Meta.WheelFortune.WheelFortuneCtrl.Instance.ShowPanel(wheel);
        else
            panel.ShowPanel();
    }
}
