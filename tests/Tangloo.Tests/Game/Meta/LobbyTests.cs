/*
 * Drives the lobby as a returning player would and supplies the shared starting points for the
 * other lobby tests. AfterAFirstVisit plays a first start into a folder and leaves a saved record
 * there; Returning opens a second game on that folder a day later and normally closes the sign-in
 * pop-up. ReachLobby then waits until the start button can be tapped. Because state passes between
 * games through the folder, a test that needs a restart runs two Isolated blocks on one path, and
 * whatever the second should see must be saved in the first.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Online.Rank.Lobby;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Meta;

/// <summary>The lobby of a returning player, reached and left through the pointer alone.</summary>
public class LobbyTests
{
    /// <summary>
    /// Passed to Until as the limit for slow stages such as loading a scene or a level; waits
    /// inside a scene that is already open use much smaller limits.
    /// </summary>
    private const float StartPatience = 60;

    // Thursday evening: the sign-in is due again, and the weekend event is not yet offered.
    public static readonly DateTime ADayOn = TestGame.Wednesday.AddHours(30);

    [Fact]
    public void AReturningPlayerStartsInTheLobby_WinsLevelOneFromItsStartButton_AndComesBackToIt()
    {
        using var folder = new TempFolder();
        string path = AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = Returning(path);
            // The tutorial level has been played by now, but AfterAFirstVisit sets the record to
            // level 1 with nothing passed, so the count starts here.
            Assert.Equal("Level 1", LobbyUI.Instance!.levelProgressText!.Text);
            Assert.Equal("0 in a row", LobbyUI.Instance.winningStreakText!.Text);

            game.Tap("StartBtn");
            game.Until(() => GameState.IsStart, "level 1 to start", StartPatience);
            Assert.False(LobbyUI.Instance.Node.ActiveSelf);
            new LevelPlayer(game).PlayToWin(300);
            new LevelFinisher(game).FinishWin(120);
            game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
            game.Until(() => GameState.IsStart, "level 2 to start", StartPatience);

            // Level 2 is left unplayed through the settings, which must neither advance the level
            // nor break the streak of 1.
            game.Tap("SettingBtn");
            game.Tap("BackBtn");
            ReachLobby(game);
            Assert.Equal("Level 2", LobbyUI.Instance.levelProgressText.Text);
            Assert.Equal("1 in a row", LobbyUI.Instance.winningStreakText.Text);
        });
    }

    [Fact]
    public void TheLobbySlidesOutForALevelAndBackInWithItsBanners()
    {
        using var folder = new TempFolder();
        string path = AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = Returning(path);
            var lobby = LobbyUI.Instance!;
            Assert.All(new[] { lobby.topLayer, lobby.bottomLayer, lobby.leftLayer, lobby.rightLayer },
                layer => Assert.Equal(1, layer.Get<CanvasGroup>()!.Alpha, 3));
            // At rest the layer's X is half its width, and hidden it is minus the full width: a
            // layer 200 wide would move from 100 to -200.
            Assert.Equal(0.5f * lobby.leftLayer.Size.X, lobby.leftLayer.AnchoredPosition.X, 1);
            Assert.Equal(0.5f * lobby.bottomLayer.Size.Y, lobby.bottomLayer.AnchoredPosition.Y, 1);
            Assert.True(Driver.IsShown("CoinBanner"));
            Assert.True(Driver.IsShown("RoomCardBanner"));

            // Runs the hiding routine alone, without starting a level, so the layers can be
            // checked right after the slide.
            lobby.StartRoutine(lobby.IE_HideLobbyUI());
            game.Wait(0.3f);
            Assert.Equal(-lobby.leftLayer.Size.X, lobby.leftLayer.AnchoredPosition.X, 1);
            Assert.Equal(0, lobby.topLayer.Get<CanvasGroup>()!.Alpha, 3);
            Assert.Null(Driver.TapPoint("StartBtn"));
        });
    }

    [Fact]
    public void TheSettingsOpenFromTheLobbyWithoutTheLevelButtons_AndTheirBackgroundsChangeThePicture()
    {
        using var folder = new TempFolder();
        string path = AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = Returning(path);
            game.Tap("SettingBtn");
            game.Until(() => Driver.TapPoint("BgButton") != null, "the settings");
            // Resume and back belong to the settings opened during a level, and must not show when
            // the same panel is opened from the lobby.
            Assert.False(Driver.IsShown("ResumeBtn"));
            Assert.False(Driver.IsShown("BackBtn"));
            game.Tap("BgButton");
            game.Until(() => Driver.TapPoint("Skin3") != null, "the backgrounds");
            game.Tap("Skin3");
            // Choosing a locked background plays an ad first, and the collect button is what
            // finishes the unlock, hence the longer limit.
            game.Until(() => Driver.TapPoint("CollectBtn") != null, "the watched ad", 60);
            game.Tap("CollectBtn");
            game.Until(() => Driver.IsShown("Skin3/InUse"), "the new background in use");
            Assert.Equal(3, GlobalData.Instance.CurrentBGSkinIndex);
            Assert.True(Driver.IsShown("Skin0/ToUse"));
            Assert.StartsWith("1002", GlobalData.PlayerData.userSkinData.BGData, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void TheBackgroundInUseIsBehindTheLevelsAfterARestart()
    {
        using var folder = new TempFolder();
        string path = AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = Returning(path);
            // Unlocking also puts the background in use, as the second run shows. The save has to
            // come before this game ends, or the next one would not find it.
            SkinData.UnlockBGSkin(3);
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            using var game = Returning(path);
            // The lobby keeps its own room picture, and the chosen background replaces it once a
            // level starts.
            Assert.StartsWith("room_bg_", CameraManager.Instance!.bgImage!.Sprite!.Name, StringComparison.Ordinal);
            game.Tap("StartBtn");
            game.Until(() => GameState.IsStart, "level 1 to start", StartPatience);
            Assert.Equal("bg_3", CameraManager.Instance.bgImage.Sprite!.Name);
        });
    }

    [Fact]
    public void TheDecorateButtonOpensTheRooms_APieceIsBoughtWithRoomCards_AndBackReturnsToTheLobby()
    {
        using var folder = new TempFolder();
        string path = AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = Returning(path);
            GlobalData.PlayerData.RoomCardNum = 3;
            var lobby = LobbyUI.Instance!;
            var panel = lobby.furnitureDecorationUIPanel!;
            // Errors logged while starting up are not this test's concern, so just those added
            // after this count are checked at the end.
            int errorsBefore = game.Log.Errors.Count();

            game.Tap("FurnitureDecorationBtn");
            game.Until(() => Driver.TapPoint("Item1/Button") != null, "the pieces on offer");
            game.Wait(0.6f);
            Assert.Null(Driver.TapPoint("StartBtn"));
            Assert.Equal(0, lobby.leftLayer.Get<CanvasGroup>()!.Alpha, 3);
            // The decoration camera must be last in the list while the panel is open, and gone
            // from it after leaving; a camera left behind would show up in the later check.
            Assert.Equal(FurnitureCtrl.Instance!.virtualCamera, CameraManager.Instance!.VirtualCameras[^1]);

            game.Tap("Item1/Button");
            // Waits for both effects of the purchase, the unlock and the piece leaving the row.
            // One of the 3 room cards is spent, which leaves 2.
            game.Until(() => FurnitureData.Data.IsUnlocked(1) && panel.furnitureUIItems.All(item => item.furnitureId != 1), "the bought piece");
            game.Wait(1);
            Assert.Equal(2, GlobalRoomCardSystem.Num);
            var saved = Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!);
            Assert.Equal([1], FurnitureData.FromJson(saved.furnitureData).data.furnitureIds);

            game.Tap("LeftLayer/BackBtn");
            game.Until(() => !panel.Node.ActiveSelf, "the decoration to close");
            game.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby's start button", 5);
            Assert.Equal(1, lobby.leftLayer.Get<CanvasGroup>()!.Alpha, 3);
            Assert.DoesNotContain(FurnitureCtrl.Instance.virtualCamera!, CameraManager.Instance.VirtualCameras);
            Assert.Empty(game.Log.Errors.Skip(errorsBefore));
        });
    }

    [Fact]
    public void APropWonInTheLobbyFliesToTheStartButton_WhichBouncesWhenItLands()
    {
        using var folder = new TempFolder();
        string path = AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            // The pop-up stays open because its claim is the source of the prop that flies.
            using var game = Returning(path, closesPopUp: false);
            var start = LobbyUI.Instance!.GetStartBtn!.Node;
            Assert.Equal(start, CollectEffectUIPanel.Instance!.collectPropPoint);
            game.Until(() => Driver.TapPoint("btn_Comfirm") != null, "the calendar's claim");
            game.Tap("btn_Comfirm");

            float highest = 0;
            // Starting from these extremes makes the test fail if no flight is seen: nearest would
            // stay at its maximum and farthest at 0.
            float nearest = float.MaxValue;
            float farthest = 0;
            for (int frame = 0; frame < 120; frame++)
            {
                // Samples all 120 frames, since both the flight and the bounce are brief and a
                // single look afterwards would miss them. A flight seen first at 1000 px has to
                // come within 150 px of the button.
                game.Step();
                highest = Math.Max(highest, start.LocalScale.X);
                foreach (var item in CollectEffectUIPanel.Instance.Node.Children.Where(item => item.ActiveSelf))
                {
                    float distance = Vector2.Distance(item.Position.XY, start.Position.XY);
                    (nearest, farthest) = (Math.Min(nearest, distance), Math.Max(farthest, distance));
                }
            }

            // The last frame a flight is seen is one step short of its end.
            Assert.True(nearest < 0.15f * farthest, $"the flight came from {farthest} px to {nearest} px of the start button");
            Assert.True(highest > 1.1f, $"the start button grew to {highest} only");
        });
    }

    [Fact]
    public void TheRankButtonStaysHidden_ButItsHandlerOpensTheBoardWithThePlayersScoreAndProvince()
    {
        using var folder = new TempFolder();
        string path = AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = Returning(path);
            Assert.False(Driver.IsShown("RankBtn"));
            GlobalData.PlayerData.Score = 7;
            GlobalData.PlayerData.ProvinceValue = 28;

            // The button is hidden and cannot be tapped, so its handler is called directly.
            LobbyUI.Instance!.OnRankBtnClick();
            game.Until(() => Stage.Find<RankUIPanel>()?.isInit == true, "the leaderboard");
            var panel = Stage.Find<RankUIPanel>()!;
            Assert.Equal(7, panel.scoreValue);
            Assert.Equal(28, panel.provinceValue);
            Assert.Equal(7, panel.globalRankData.selfData.data.score);

            game.Tap("ProvinceBtn");
            game.Until(() => panel.isInitProvince, "the province list");
            // With a province already on record, the tab goes straight to the list without asking
            // the player to choose one.
            Assert.Null(Stage.Find<SelectProvinceUIPanel>());
            Assert.All(panel.provinceRankData.items, row => Assert.Equal(28, row.data.province));
        });
    }

    /// <summary>
    /// A first start plays the tutorial level; the record it leaves makes the next start a return. Unless asked, the
    /// player has also been through the decoration tutorial, so the lobby's first show pops up the day's panel.
    /// </summary>
    public static string AfterAFirstVisit(TempFolder folder, int level = 1, bool hasDecorated = true)
    {
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Game && GameState.IsStart, "the first level", StartPatience);
            GlobalData.PlayerData.Level = level;
            // Keeps the two counters in step: level 35 means 34 levels passed, and level 1 means
            // none.
            GlobalData.PlayerData.PassLevelCount = level - 1;
            if (hasDecorated)
                FurnitureData.Instance.guideStep = FurnitureDecorationUIPanel.LastGuideStep;
            // The one explicit save in this method, so it comes after all the changes above that
            // the next start is to find.
            FurnitureData.Instance.SaveData();
        });
        return path;
    }

    /// <summary>The day's sign-in pops up on the first show; a player who only wants to play closes it.</summary>
    public static TestGame Returning(string path, bool closesPopUp = true)
    {
        var game = new TestGame(dataDir: path, now: ADayOn);
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby && !Driver.IsShown("LoadingBarUI"), "the lobby", StartPatience);
        if (!closesPopUp)
            return game;

        // Relies on the hint not taking the pop-up's place, so a player who has not decorated
        // needs closesPopUp set to false.
        game.Until(() => Driver.TapPoint("btn_Quit") != null, "the sign-in pop-up", 5);
        game.Tap("btn_Quit");
        ReachLobby(game);
        return game;
    }

    private static void ReachLobby(TestGame game)
    {
        // Two waits, because the scene can be current and the loading bar gone while the start
        // button is still sliding in or covered; a tap made then would miss.
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby && !Driver.IsShown("LoadingBarUI"), "the lobby", StartPatience);
        game.Until(() => Driver.TapPoint("StartBtn") != null, "the start button", 5);
    }
}
