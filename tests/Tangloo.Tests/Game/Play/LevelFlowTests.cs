/*
 * Plays levels from start to win or loss through taps, and checks the panels, the player record
 * and the game state on the way. Most tests follow one path: PlayFixture.StartLevel, then
 * LevelPlayer or FillTheSlotsUntil to reach a win or a full board, then LevelFinisher or direct
 * taps to get through the panels. Steps are joined by game.Until, because panels and levels turn
 * up some frames after what causes them. A few tests call the controller directly to set up a
 * moment that taps would reach only by chance.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>Whole levels played with the mouse alone, on the stepped clock.</summary>
public class LevelFlowTests
{
    [Fact]
    public void ANewPlayerWinsTheTutorialAndReachesTheNextLevelButton() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel();
        Assert.True(PlayFixture.Ctrl.currentLevelItem!.isGuide);

        new LevelPlayer(game).PlayToWin(300);
        Assert.Equal(0, PlayFixture.YarnLeft);
        Assert.Equal(2, GlobalData.PlayerData.Level);
        new LevelFinisher(game).FinishWin(120);

        var pass = LevelFinisher.PassPanel()!;
        Assert.False(pass.backHomeBtn.Node.ActiveSelf, "no way home before level 7");
        game.TapNode(pass.nextLevelBtn.Node);
        // Waiting for isGuide to be false tells level 2 from the tutorial. With no level item the
        // comparison is null against false, which does not hold, so the wait goes on.
        game.Until(() => GameState.IsStart && PlayFixture.Ctrl.currentLevelItem?.isGuide == false, "level 2", 60);
    });

    [Fact]
    public void AChallengeEnteredWhileALevelStillLoadsIsTheOnlyLevelOnTheBoard() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        // StartLevel is not used here, because it waits until the level has started, and this test
        // needs a load still under way.
        game.Until(() => GameCtrl.Instance.Exists() && GameModeCtrl.CurrentGameMode != null && SceneStatePattern.States.Count > 0, "the level controller", 60);
        // The first level's load is begun and not awaited, then the mode changes and the challenge
        // is entered, so the two loads overlap. A wait between these calls would remove the case
        // under test.
        PlayFixture.Ctrl.SetLevel(1);
        GameModeCtrl.InitGameMode(GameMode.ChallengeMode);
        ((ChallengeMode)GameModeCtrl.CurrentGameMode!).SetLevel(11);
        PlayFixture.Ctrl.EnterGame(null);

        game.Until(() => GameState.IsStart && PlayFixture.Ctrl.currentLevelItem?.Node.Name == "Challenge11", "challenge level 11", 60);
        // The extra time lets a late first level appear if it is going to. Without it the check
        // could pass before the slower load had ended.
        game.Wait(2);
        var shown = Stage.FindAll<BaseLevelItem>().Where(level => level.Node.ActiveInHierarchy).Select(level => level.Node.Name);
        Assert.Equal(["Challenge11"], shown);
        Assert.Equal("Challenge11", PlayFixture.Ctrl.currentLevelItem!.Node.Name);
    });

    [Fact]
    public void AFullBoardOffersARevive_ATakenOneFreesTheSlotsAndPlayGoesOnToTheWin() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(2);
        // A win also stops the reckless play, so a run that never fills the slots fails at the
        // next assertion and not by running out of time.
        game.FillTheSlotsUntil(() => Stage.Find<ReviveUI>() != null || LevelPlayer.IsWon());
        Assert.NotNull(Stage.Find<ReviveUI>());
        Assert.Equal(GameState.State.GamePause, GameState.CurrentState);

        var player = new LevelPlayer(game);
        player.PlayToWin(300);
        // The board was full and the offer open when this player took over, so a win with no
        // revive counted would mean the offer had been passed by some other way.
        Assert.True(player.Revives >= 1);
        Assert.Equal(0, PlayFixture.YarnLeft);
    });

    [Fact]
    public void ADeclinedReviveEndsTheLevel_TheFailPanelRetriesTheSameLevel() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3);
        game.FillTheSlotsUntil(() => Stage.Find<ReviveUI>() != null);
        var revive = Stage.Find<ReviveUI>()!;
        Assert.True(revive._btnClose.Node.ActiveInHierarchy, "from level 3 on a revive can be declined");
        game.TapNode(revive._btnClose.Node);
        game.Until(() => Stage.Find<GameFailUIPanel>() != null, "the fail panel");

        Assert.NotEqual(GameState.State.GameStart, GameState.CurrentState);
        Assert.Equal(0, GlobalData.PlayerData.WinningStreakCount);
        game.Tap("RetryBtn");
        // An object count of zero tells the fresh level from the lost one, which had yarn
        // collected or was no longer in play.
        game.Until(() => GameState.IsStart && PlayFixture.Ctrl.curObjectCount == 0, "the retry", 60);
        Assert.Equal(3, GlobalData.PlayerData.Level);
    });

    [Fact]
    public void ANewNailDesignRebuildsTheLevelMaterialsOnTheNextStart() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(2);
        Assert.Equal(0, PlayFixture.Ctrl.curSkinIndex);

        // The design is unlocked while a level is already built with skin 0. The change is looked
        // for only after StartNewGame, in both the controller and the player record.
        Tangloo.Game.Collection.SkinData.UnlockNailSkin(4);
        PlayFixture.Ctrl.StartNewGame();
        game.Until(() => GameState.IsStart && PlayFixture.Ctrl.curObjectCount == 0, "the restart", 60);

        Assert.Equal(4, PlayFixture.Ctrl.curSkinIndex);
        Assert.Equal(4, GlobalData.PlayerData.SkinIndex);
        Assert.True(GameConfig.TryGetBoxMaterial(PlayFixture.Ctrl.groups[0], out _), "the level's materials are built again");
        new LevelPlayer(game).PlayToWin(300);
        Assert.Equal(0, PlayFixture.YarnLeft);
    });

    [Fact]
    public void UnderTheStreakSwitchClosingTheReviveOffersToKeepTheStreak_DecliningThatLosesIt() => Isolated.Run(() =>
    {
        // The streak starts at 3 so that the zero at the end shows a real loss, and so that the
        // number of lit stars can be checked against it.
        using var game = PlayFixture.StartLevel(3, record => record.WinningStreakCount = 3);
        // The switch is set after the level starts but before the revive is closed, which is when
        // it decides whether the streak offer follows.
        GlobalSettings.IsOpenWinStreak = true;
        game.FillTheSlotsUntil(() => Stage.Find<ReviveUI>() != null);
        game.TapNode(Stage.Find<ReviveUI>()!._btnClose.Node);
        // Both conditions matter: the new panel has to be active and the old one gone, or the next
        // tap could meet two panels at once.
        game.Until(() => Stage.Find<ReviveWinStreakUI>() is { } panel && panel.Node.ActiveInHierarchy && Stage.Find<ReviveUI>() == null, "the streak offer");

        var streak = Stage.Find<ReviveWinStreakUI>()!;
        // showStarBase sits among the stars it shares a parent with, so it is left out of the
        // count. A streak of 3 must leave exactly three others active.
        var lit = streak.showStarBase.Parent!.Children.Where(star => star != streak.showStarBase && star.ActiveSelf);
        Assert.Equal(3, lit.Count());
        Assert.Equal(GameState.State.GamePause, GameState.CurrentState);
        // While the streak offer is open the level is paused and not yet lost. Only declining this
        // second offer finishes it.
        Assert.False(PlayFixture.Ctrl.IsFinishGame);

        game.TapNode(streak._btnClose.Node);
        game.Until(() => Stage.Find<GameFailUIPanel>() != null, "the fail panel");
        Assert.Equal(0, GlobalData.PlayerData.WinningStreakCount);
        Assert.NotEqual(GameState.State.GameStart, GameState.CurrentState);
    });

    [Fact]
    public void TheFirstPassPanelShowsAHandToHoldTheKnitButton_OnlyOnce() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel();
        Assert.True(GlobalData.PlayerData.artCollectionData.IsFirstGuide);
        new LevelPlayer(game).PlayToWin(300);
        // The goods panel can exist before its button takes taps, so the wait asks for both.
        game.Until(() => Stage.Find<CollectDisplayUIPanel>() is { } goods && game.CanTap(goods.getRewardBtn.Node), "the goods");
        game.TapNode(Stage.Find<CollectDisplayUIPanel>()!.getRewardBtn.Node);
        game.Until(() => LevelFinisher.PassPanel() != null, "the pass panel");

        // The hand is kept in a variable because the same node is looked at again after FinishWin,
        // when it must be hidden.
        var hand = LevelFinisher.PassPanel()!.basePanel.Child("LongTapGuide");
        game.Until(() => hand.Find("Hand")!.ActiveInHierarchy, "the hand");
        Assert.Equal("Press and hold", hand.Require<Label>("Tips").Text);
        // The flag was true at the start and is cleared once the hand shows. That is what keeps
        // the guide away after the second win.
        Assert.False(GlobalData.PlayerData.artCollectionData.IsFirstGuide);

        new LevelFinisher(game).FinishWin(120);
        Assert.False(hand.Find("Hand")!.ActiveInHierarchy);
        game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
        game.Until(() => GameState.IsStart && PlayFixture.Ctrl.currentLevelItem?.isGuide == false, "level 2", 60);
        new LevelPlayer(game).PlayToWin(600);
        // Either panel will do here, since FinishWin is called next and carries on from whichever
        // is up.
        game.Until(() => LevelFinisher.PassPanel() != null || Stage.Find<CollectDisplayUIPanel>() != null, "the second win");
        new LevelFinisher(game).FinishWin(120);
        Assert.False(LevelFinisher.PassPanel()!.basePanel.Child("LongTapGuide").ActiveSelf);
    });

    [Fact]
    public void TheLevelsSettingsOfferResumeAndHome_AndAreClosedWhenAReviveIsOffered() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3);
        game.Tap("SettingBtn");
        game.Until(() => Stage.Find<Tangloo.Game.Meta.SettingUIPanel>() != null && Driver.IsShown("ResumeBtn"), "the settings");
        Assert.True(Driver.IsShown("BackBtn"));
        game.Tap("ResumeBtn");
        game.Until(() => Stage.Find<Tangloo.Game.Meta.SettingUIPanel>() == null, "the settings to close");

        game.Tap("SettingBtn");
        game.Until(() => Stage.Find<Tangloo.Game.Meta.SettingUIPanel>() != null, "the settings again");
        // The revive is asked for directly, because the slots are not full and the settings must
        // still be open when it comes.
        PlayFixture.Ctrl.TryRevive();
        game.Until(() => Stage.Find<ReviveUI>() != null && Stage.Find<Tangloo.Game.Meta.SettingUIPanel>() == null, "the revive offer in place of the settings");

        game.TapNode(Stage.Find<ReviveUI>()!._btnClose.Node);
        game.Until(() => Stage.Find<GameFailUIPanel>() != null, "the fail panel");
        // The settings button may or may not have a tap point behind the fail panel. Both pass, as
        // long as no settings panel is there afterwards.
        var settings = Driver.TapPoint("SettingBtn");
        if (settings is { } point)
            game.TapAt(point);
        game.Wait(0.5f);
        Assert.Null(Stage.Find<Tangloo.Game.Meta.SettingUIPanel>());
    });

    /// <summary>The settings do not hold play, so the yarn already on its way can win the level under them.</summary>
    [Fact]
    public void AWinUnderTheLevelsSettingsClosesThem_SoTheWinEndsInTheLevel() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3);
        var ctrl = PlayFixture.Ctrl;
        var player = new LevelPlayer(game);
        // The count reaches its total before the level is marked finished. The settings are opened
        // inside that gap, and the assertion below makes sure the gap is still there.
        game.Until(() => ctrl.curObjectCount == ctrl.totalObjectCount || ActOnce(player), "the last yarn", 300);
        Assert.False(ctrl.IsFinishGame);
        game.Tap("SettingBtn");
        game.Until(() => Stage.Find<Tangloo.Game.Meta.SettingUIPanel>() != null, "the settings");
        game.Until(() => ctrl.IsFinishGame, "the win", 10);
        game.Wait(0.5f);
        // The button is named by its path inside the settings panel, so a button of the same name
        // elsewhere cannot answer for it. A way home left open here could take the player out of
        // the level in the middle of the win.
        Assert.Null(Driver.TapPoint("SettingUIPanel(Clone)/BasePanel/BtnGroup/BackBtn"));
        Assert.Null(Stage.Find<Tangloo.Game.Meta.SettingUIPanel>());

        new LevelFinisher(game).FinishWin(120);
        game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
        // The win moves the record from 3 to 4. Together with the scene check below, this shows
        // that the next level began without a trip to the lobby.
        game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == 4, "level 4", 60);
        Assert.Equal(GameScene.Game, SceneStatePattern.Instance.CurrentScene);
    });

    /// <summary>
    /// Acts once and returns false, so that it can stand after "or" in a wait: the player keeps
    /// acting until the left side holds.
    /// </summary>
    private static bool ActOnce(LevelPlayer player)
    {
        player.Act();
        return false;
    }
}
