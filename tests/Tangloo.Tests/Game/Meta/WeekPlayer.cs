using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Meta.WheelFortune;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Meta;

/// <summary>
/// One player's days: each starts the game at noon of that day on the saved folder and ends by closing the window.
/// The player acts through the pointer alone.
/// </summary>
public sealed class WeekPlayer : IDisposable
{
    public static readonly DateTime Monday = new(2026, 6, 8, 12, 0, 0);

    private const float StartPatience = 60;
    private const float LevelPatience = 600;
    private const float AdPatience = 60;

    private WeekPlayer(string path, int day)
    {
        Game = new TestGame(dataDir: path, now: Monday.AddDays(day));
        Game.Until(() => !Driver.IsShown("LoadingBarUI") && (InTheLobby || GameState.IsStart), "the game to open", StartPatience);
    }

    public TestGame Game { get; }

    public static PlayerData Record => GlobalData.PlayerData;

    public static bool InTheLobby => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby;

    /// <summary>The game as it opens on that day of the week, Monday being day 0.</summary>
    public static WeekPlayer Opens(string path, int day) => new(path, day);

    /// <summary>The record as the last close left it on disk.</summary>
    public static PlayerData Saved => Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!);

    public void Dispose() => Game.Dispose();

    /// <summary>Wins the level on screen, or the next one from the lobby, and the ones after it up to that level.</summary>
    public void WinLevelsUpTo(int level)
    {
        if (InTheLobby)
            Tap("StartBtn");
        while (true)
        {
            Game.Until(() => GameState.IsStart, $"level {Record.Level} to start", StartPatience);
            WinThisLevel();
            if (Record.Level > level)
                return;
            Game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
        }
    }

    /// <summary>From the pass panel's home button when it is offered, else through the settings.</summary>
    public void GoHome()
    {
        if (LevelFinisher.PassPanel() is { } pass && Game.CanTap(pass.backHomeBtn.Node))
            Game.TapNode(pass.backHomeBtn.Node);
        else
        {
            if (LevelFinisher.PassPanel() is { } shown)
            {
                Game.TapNode(shown.nextLevelBtn.Node);
                Game.Until(() => GameState.IsStart, "the next level to start", StartPatience);
            }

            Tap("SettingBtn");
            Tap("BackBtn");
        }

        Game.Until(() => InTheLobby && !Driver.IsShown("LoadingBarUI"), "the lobby", StartPatience);
        Game.Until(() => new[] { "StartBtn", "btn_Quit", "EnterButton" }.Any(name => Driver.TapPoint(name) != null), "the lobby or its pop-up", 5);
    }

    /// <summary>Signs in on the calendar that popped up or, if none did, on the one behind the lobby's button.</summary>
    public void SignIn(bool watchesAd)
    {
        if (Driver.TapPoint("btn_Comfirm") == null)
            Tap("DaySignedBtn");
        Game.Until(() => Driver.TapPoint("btn_Comfirm") != null, "the calendar's claim");
        Tap(watchesAd ? "btn_Double" : "btn_Comfirm");
        if (watchesAd)
            WatchAd();
        Game.Wait(1.5f);
        if (Driver.TapPoint("btn_Quit") != null)
            Tap("btn_Quit");
        Game.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby after the calendar", 5);
    }

    /// <summary>Spends the free spin; returns the wheel, stopped.</summary>
    public UI_WheelFortunePanel SpinTheWheel()
    {
        Tap("WheelTurnBtn");
        Game.Until(() => Driver.TapPoint("btn_Free") != null, "the wheel");
        var wheel = Stage.Find<UI_WheelFortunePanel>()!;
        Tap("btn_Free");
        Game.Until(() => !wheel.IsRotating, "the wheel to stop", 10);
        Game.Wait(2);
        return wheel;
    }

    public void CloseTheWheel()
    {
        Tap("btn_Quit");
        Game.Until(() => Stage.Find<UI_WheelFortunePanel>() == null, "the wheel to close", 5);
    }

    public AchievementUIPanel OpenBadges()
    {
        Tap("AchievementBtn");
        Game.Until(() => Stage.Find<AchievementUIPanel>() is { NormalRow: not null }, "the badges");
        return Stage.Find<AchievementUIPanel>()!;
    }

    public void CloseBadges()
    {
        Tap("CloseBtn");
        Game.Until(() => Stage.Find<AchievementUIPanel>() == null && Driver.TapPoint("StartBtn") != null, "the badges to close", 5);
    }

    /// <summary>The newest challenge open, from the lobby's list to the pass panel's home button.</summary>
    public void WinTheNewestChallenge()
    {
        Tap("ChallengeModeBtn");
        Game.Until(() => Driver.TapPoint("StartButton") != null, "the challenge list");
        Tap("StartButton");
        Tap("GoBtn");
        Game.Until(() => GameState.IsStart && GameModeCtrl.CurrentGameModeType == GameMode.ChallengeMode, "the challenge level", StartPatience);
        new LevelPlayer(Game).PlayToWin(LevelPatience);
        Game.Until(() => Stage.Find<ChallengePassUIPanel>() != null && Driver.TapPoint("BackHomeBtn") != null, "the challenge's pass panel", 30);
        Tap("BackHomeBtn");
        Game.Until(() => InTheLobby && Driver.TapPoint("StartBtn") != null, "the lobby", StartPatience);
    }

    /// <summary>The room's hint is tapped, the free piece taken and the swipe made, as the tutorial asks.</summary>
    public void FollowTheDecorationHint()
    {
        Game.Until(() => LobbyUI.Instance!.DecorateGuide != null, "the hint on the room", 5);
        Tap("FurnitureDecorationEventTrigger");
        Game.Until(() => FurnitureData.Instance.guideStep == 3, "the free piece");
        Tap("Item1/Button");
        Game.Until(() => FurnitureData.Instance.guideStep == 4, "the swipe hint");
        Game.Wait(1);
        Game.Drag(new Vector2(900, 1100), new Vector2(300, 1100), 0.5f);
        Game.Until(() => FurnitureData.Instance.guideStep == 5, "the swipe to count");
        Game.Wait(0.6f);
        Game.Drag(new Vector2(300, 1100), new Vector2(900, 1100), 0.5f);
        Game.Wait(0.6f);
        LeaveDecoration();
    }

    /// <summary>Buys the first piece on offer while the room cards cover it; returns the pieces bought.</summary>
    public int Furnish()
    {
        Tap("FurnitureDecorationBtn");
        var panel = LobbyUI.Instance!.furnitureDecorationUIPanel!;
        Game.Until(() => panel.IsHaveItem && !panel.IsBottomBarDown, "the pieces on offer");
        int bought = 0;
        while (panel.furnitureUIItems.FirstOrDefault() is { } item && item.price <= GlobalRoomCardSystem.Num)
        {
            int id = item.furnitureId;
            int room = FurnitureData.Data.roomLevel;
            Tap($"Item{id}/Button");
            Game.Until(() => FurnitureData.Data.roomLevel > room
                || (FurnitureData.Data.IsUnlocked(id) && panel.furnitureUIItems.All(offered => offered.furnitureId != id)), $"piece {id}");
            Game.Until(() => Driver.TapPoint("LeftLayer/BackBtn") != null && (!panel.IsHaveItem || !panel.IsBottomBarDown), "the row to settle", 10);
            Game.Wait(0.6f);
            bought++;
        }

        LeaveDecoration();
        return bought;
    }

    /// <summary>Takes the weekend's invitation, then the board's start: a level begins.</summary>
    public void EnterTheWeekend()
    {
        Game.Until(() => Driver.TapPoint("EnterButton") != null, "the weekend invitation", 5);
        Tap("EnterButton");
        Game.Until(() => Driver.TapPoint("StartButton") != null, "the weekend board");
        Tap("StartButton");
        Game.Until(() => GameState.IsStart, "the weekend's first level", StartPatience);
    }

    public void DeclineTheWeekend()
    {
        Game.Until(() => Driver.TapPoint("EnterButton") != null, "the weekend invitation", 5);
        Tap("CloseButton");
        Game.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby", 5);
    }

    /// <summary>Opens the weekend board from the lobby, takes what its chest holds and closes the board.</summary>
    public void OpenTheWeekendChest()
    {
        Tap("ToyCityBtn");
        RadErevArovodavaUIPanel? board = null;
        Game.Until(() => (board = Stage.Find<RadErevArovodavaUIPanel>()) is { } shown && shown.PanelCanvasGroup.Interactable
            && Game.CanTap(shown.rewardPanel.Find("OkButton")!), "the open chest", 10);
        Game.TapNode(board!.rewardPanel.Find("OkButton")!);
        Game.Wait(1);
        Game.TapNode(board.okBtn.Node);
        Game.Until(() => Stage.Find<RadErevArovodavaUIPanel>() == null && Driver.TapPoint("StartBtn") != null, "the board to close", 5);
    }

    /// <summary>Picks a background in the settings, watching the ad that unlocks it.</summary>
    public void ChangeBackground(int index)
    {
        Tap("SettingBtn");
        Tap("BgButton");
        Tap($"Skin{index}");
        WatchAd();
        Game.Until(() => Driver.IsShown($"Skin{index}/InUse"), "the new background in use");
        Game.TapNode(Stage.Find<SkinBgUIPanel>()!.closeBtn!.Node);
        Game.Until(() => Stage.Find<SkinBgUIPanel>() == null, "the backgrounds to close", 5);
        Tap("CloseBtn");
        Game.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby after the settings", 5);
    }

    private void LeaveDecoration()
    {
        Tap("LeftLayer/BackBtn");
        Game.Until(() => !LobbyUI.Instance!.furnitureDecorationUIPanel!.Node.ActiveSelf && Driver.TapPoint("StartBtn") != null, "the lobby", 5);
    }

    /// <summary>A level lost for good is tried again.</summary>
    private void WinThisLevel()
    {
        while (true)
        {
            try
            {
                new LevelPlayer(Game).PlayToWin(LevelPatience);
                new LevelFinisher(Game).FinishWin(LevelPatience);
                return;
            }
            catch (DriveException) when (Stage.Find<GameFailUIPanel>() is { } fail)
            {
                Game.TapNode(fail.retryBtn.Node);
                Game.Until(() => GameState.IsStart, "the level again", StartPatience);
            }
        }
    }

    private void WatchAd()
    {
        Game.Until(() => Driver.TapPoint("HouseAd/BasePanel/Card/CollectBtn") != null, "the ad's end", AdPatience);
        Tap("HouseAd/BasePanel/Card/CollectBtn");
    }

    private void Tap(string path) => Game.Tap(path);
}
