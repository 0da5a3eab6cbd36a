/*
 * Covers what the claw machine's screen shows and allows around a turn: the tutorial, the shelf,
 * the hints, the settings popup and the way home. The tests prepare saved data before the scene
 * loads, act through taps and drags, and then read labels, node visibility and stored values. Many
 * checks depend on timing, so a wait for a condition is often followed by a short fixed wait that
 * lets a slide or popup finish before something is said to be absent.
 */
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Tests.Game.ClawMachine;

public class ScreenTests
{
    [Fact]
    public void TheTutorialWalksFromTheCoinToTheStartButtonOnceForGood() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        // Three coins cover the two turns played here, the first of which is left to run out.
        var hand = ClawHand.Start(game, () => GlobalCatchDollCoinSystem.Value = 3);
        var guide = hand.Machine.GuideMgr;
        // Finds the label anew on each call, so it gives the text of the moment.
        string Shown() => Stage.Find("GuideText/Text")!.Get<Label>()!.Text;
        Assert.Equal((false, 0), (guide.Completed, guide.GuideIndex));
        Assert.Equal(Translations.Get(ClawWords.DollGuide_CoinMoveInStartID), Shown());

        hand.PayCoin();
        Assert.Equal(1, guide.GuideIndex);
        // Nobody steers or presses start, so the turn runs out and the claw comes back by itself.
        // The tutorial must stay at its step, because it waits for steering and not for time.
        game.Wait(16);
        Assert.Equal(1, guide.GuideIndex);

        game.Until(() => hand.Machine.CatchDollState == CatchDollState.Ready, "the empty claw back");
        hand.PayCoin();
        // Steering moves the tutorial to step 2. From there time alone takes it to step 3, and
        // pressing start completes it and saves that.
        hand.SteerTo(new Vector3(-1, 0, 0));
        Assert.Equal(2, guide.GuideIndex);
        Assert.Equal(Translations.Get(ClawWords.DollGuide_TimeOverWillCatchID), Shown());
        game.Wait(3.2f);
        Assert.Equal(3, guide.GuideIndex);
        hand.PressStart();
        Assert.True(guide.Completed);
        Assert.Equal(1, CatchDollData.GetGuideCompleted());
    });

    [Fact]
    public void ADisplayVisitOpensOnTheShelfWithoutTheTutorialAndClearsTheNewDollDot() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        // ClawHand.Start is not used, because it enters by LoadCatchDoll and this visit has its
        // own way in. The wait for the player record is therefore repeated here, and the dot is
        // lit before the visit that should clear it.
        game.Until(() => GlobalData.IsReady && GameManager.Instance != null, "the player record");
        RedPointManager.Instance.ActivateRedPoint(RedPointManager.NewDollGet);
        GameManager.Instance!.OpenCatchDollDisplay();
        game.Until(() => CatchDoll.Current is { IsReadyAll: true } machine && machine.MainCamera.Node.Position.X == CatchDoll.ShelfX, "the shelf");
        Assert.False(TestGame.IsShown("GuideText"));
        Assert.True(TestGame.IsShown("LeftBtn"));
        Assert.False(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewDollGet));
    });

    [Fact]
    public void WonAndGiftDollsPopInOnTheShelfOnceAndStayShown() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game, () =>
        {
            // Doll 2 is both owned and queued for presentation, and gift doll 0 is newly received,
            // so one visit to the shelf has one of each kind to pop in.
            CatchDollData.SetDollActive(2, 1);
            CatchDollData.SetToBeDollIndexes(2);
            CatchDollData.SetFirstSuccess(1);
            CatchDollData.SetGuideCompleted(1);
            GlobalData.PlayerData.giftDollsData.AddNewDoll(0);
        });
        var shelf = hand.Machine.ShowShelf;
        game.Tap("RightBtn");
        // Catches the moment before the shelf is reached: the won doll is already in the list to
        // present, but the gift doll is still hidden.
        game.Wait(0.2f);
        Assert.Equal(2, shelf.toBeShowDolls.Single().Index);
        Assert.False(shelf.giftDolls[0].ActiveSelf);
        game.Until(() => TestGame.IsShown("LeftBtn"), "the shelf");
        game.Wait(0.5f);
        Assert.True(shelf.giftDolls[0].ActiveSelf);
        Assert.Equal(Vector3.One, shelf.toBeShowDolls.Single().Node.LocalScale);
        // The saved queues are empty once the dolls have popped in, although the shelf's own list
        // still holds doll 2 until the next visit.
        Assert.Null(CatchDollData.GetToBeDollIndexes());
        Assert.Empty(GlobalData.PlayerData.giftDollsData.newGetDolls);

        game.Tap("LeftBtn");
        game.Until(() => TestGame.IsShown("RightBtn"), "the machine");
        // On the second visit doll 2 has moved from the list to present to the list of shown
        // dolls, and the gift doll is visible from the start.
        game.Tap("RightBtn");
        game.Wait(0.2f);
        Assert.Empty(shelf.toBeShowDolls);
        Assert.Equal([2], shelf.showDolls.Select(doll => doll.Index));
        Assert.True(shelf.giftDolls[0].ActiveSelf);
    });

    [Fact]
    public void OutsideReadyTheScreenOnlyExplainsAndACoinLetGoElsewhereFliesBack() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game, () => GlobalCatchDollCoinSystem.Value = 2);
        var machine = hand.Machine;
        var coin = machine.CoinBox.coins[^1].Node;
        var restingAt = coin.LocalPosition;
        // Lets the coin go 60 pixels to the left, away from the slot. It must return to its exact
        // resting place, and the wallet must not be charged.
        game.Drag(hand.ScreenPoint(coin), hand.ScreenPoint(coin) + new Vector2(-60, 0), 0.4f);
        game.Wait(0.5f);
        Assert.Equal(restingAt, coin.LocalPosition);
        Assert.Equal(2, GlobalCatchDollCoinSystem.Value);

        game.TapAt(hand.ScreenPoint(machine.Rocker.Node.Child("RotTrans/Knob")));
        Assert.Contains(Translations.Get(ClawWords.DollGuide_PleasePutCoins), Hints());

        // A paid turn takes the machine out of Ready, so the home and reset buttons now answer
        // with a hint and the scene stays.
        hand.PayCoin();
        game.Tap("BackHomeBtn");
        game.Tap("ResetBtn");
        Assert.Equal(GameManager.CatchDollScene, Scenes.Current);
        Assert.Contains(Translations.Get(ClawWords.DollGuide_NotOperationalID), Hints());
        Assert.Contains(Translations.Get(ClawWords.DollGuide_CannotRestID), Hints());
        // Both taps come in quick succession, so at least two hints must be busy together and not
        // share one text.
        Assert.True(machine.MainPanel.hintTextList.Count(hint => !hint.Idel) >= 2);
    });

    [Fact]
    public void TheSettingsLeadHomeButOfferNoBackgroundsHere() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.ExpectSecondStartUp();
        ClawHand.Start(game);
        game.Tap("SettingBtn");
        game.Until("ResumeBtn");
        // The wait above ends when ResumeBtn is shown. The extra time gives other buttons the
        // chance to appear, so their absence means something.
        game.Wait(0.5f);
        Assert.False(TestGame.IsShown("BgButton"));
        Assert.False(TestGame.IsShown("RetryBtn"));

        // Closing and reopening the popup checks that the way home also works from a second
        // opening.
        game.Tap("ResumeBtn");
        game.Until(() => !TestGame.IsShown("ResumeBtn"), "the popup closed");
        game.Tap("SettingBtn");
        game.Until("BackBtn");
        game.Wait(0.5f);
        game.Tap("BackBtn");
        game.Until(() => Scenes.Current == GameManager.MainScene && Global.CurrentScene == GameScene.Lobby, "the way home");
    });

    [Theory]
    [InlineData("BackHomeBtn", 1)]
    [InlineData("BackHomeBtn", 2)]
    [InlineData("SettingBtn", 1)]
    [InlineData("SettingBtn", 3)]
    public void ASecondQuickTapAfterTheHomeButtonLoadsTheMainSceneOnce(string second, int gap) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.ExpectSecondStartUp();
        ClawHand.Start(game);
        game.Wait(0.5f);
        int loads = 0;
        Scenes.Loaded += name => loads += name == GameManager.MainScene ? 1 : 0;
        // Both points are taken before the first tap, because leaving the scene could take the
        // buttons away.
        var (home, next) = (TestGame.TapPoint("BackHomeBtn")!.Value, TestGame.TapPoint(second)!.Value);

        game.QuickTapAt(home);
        // Adds gap - 1 steps between the taps: none for a gap of 1, two for a gap of 3.
        for (int frame = 1; frame < gap; frame++)
            game.Step();
        game.QuickTapAt(next);
        game.Until(() => Scenes.Current == GameManager.MainScene && Global.CurrentScene == GameScene.Lobby, "the way home");
        // Gives a second load time to happen, which the count and the single GameManager would
        // reveal.
        game.Wait(3);

        Assert.Equal(1, loads);
        Assert.Single(Stage.FindAll<GameManager>());
    });

    private static List<string> Hints() => [.. Stage.FindAll<HintText>().Select(hint => hint.m_Text.Text)];
}
