/*
 * Follows the decoration tutorial through guideStep, the saved counter that says how far the
 * player has come. The hint on the room stands at 1, tapping the room moves on to 2, the free
 * piece is pointed at on 3, buying it gives 4, and a swipe ends the tutorial at 5. The tests start
 * from AtTheHint and then complete the tutorial, show the lobby again, enter by the button
 * instead, or leave early. SavedGuideStep tells whether a step was also written to storage.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>The first lobby of a player who has never decorated points at the room instead of popping up a panel.</summary>
public class LobbyGuideTests
{
    private const string TapArea = "FurnitureDecorationEventTrigger";

    [Fact]
    public void TheRoomIsPointedAtInsteadOfThePopUp_AndItsTapLeadsThroughTheWholeDecorationTutorial()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, hasDecorated: false);
        Isolated.Run(() =>
        {
            using var game = AtTheHint(path);
            var lobby = LobbyUI.Instance!;
            game.Wait(1);
            // After a full second the sign-in panel's close button is still absent, so the hint
            // has taken the pop-up's place.
            Assert.False(Driver.IsShown("btn_Quit"));
            Assert.Equal("Tap the room to decorate it!", lobby.DecorateGuide!.Node.Find("Tips")!.Get<Label>()!.Text);
            // On a plate of its own, since the room behind it is pale.
            Assert.NotNull(lobby.DecorateGuide.Node.Find("Tips")!.Get<Image>()?.Sprite);
            Assert.True(lobby.DecorateGuide.Node.IsWithin(lobby.furnitureDecorationEventTrigger!.Node));
            Assert.Equal(1, SavedGuideStep());

            // With no room cards left, the purchase below can succeed only because the tutorial's
            // piece costs 0.
            GlobalData.PlayerData.RoomCardNum = 0;
            game.Tap(TapArea);
            Assert.Null(lobby.DecorateGuide);
            var panel = lobby.furnitureDecorationUIPanel!;
            game.Until(() => FurnitureData.Instance.guideStep == 3, "the free piece");
            Assert.Equal(0, panel.furnitureUIItems[0].price);
            game.Tap("Item1/Button");
            game.Until(() => FurnitureData.Instance.guideStep == 4 && FurnitureData.Data.IsUnlocked(1), "the swipe hint");
            game.Wait(1);
            // A swipe of 600 to the left in half a second; it comes a second after step 4 so that
            // the swipe hint has time to settle.
            game.Drag(new Vector2(900, 1100), new Vector2(300, 1100), 0.5f);
            game.Until(() => FurnitureData.Instance.guideStep == 5, "the swipe to count");
            Assert.False(FurnitureCtrl.IsNeedShowGuide);
            Assert.Equal(5, SavedGuideStep());
            Assert.Equal(0, GlobalRoomCardSystem.Num);
        });

        Isolated.Run(() =>
        {
            // Returning closes the sign-in panel by default and waits for it, so this start also
            // shows that the pop-up is back once the tutorial is done.
            using var game = LobbyTests.Returning(path);
            Assert.Null(LobbyUI.Instance!.DecorateGuide);
            Assert.Null(Stage.Find<TapGuide>());
        });
    }

    [Fact]
    public void TheHintShowsOnce_SoASecondShowOfTheSameVisitPopsUpTheDay()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, hasDecorated: false);
        Isolated.Run(() =>
        {
            using var game = AtTheHint(path);
            var lobby = LobbyUI.Instance!;

            // Showing the lobby again stands in for coming back to it during one visit: the day's
            // panel now appears, while the hint and step 1 remain.
            lobby.Show();
            game.Until(() => Driver.TapPoint("btn_Quit") != null, "the sign-in pop-up", 5);
            Assert.Equal(1, FurnitureData.Instance.guideStep);
            Assert.NotNull(lobby.DecorateGuide);
        });
    }

    [Fact]
    public void TheDecorateButtonLeavesTheHintWaiting_HiddenWhileTheRoomIsDecorated()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, hasDecorated: false);
        Isolated.Run(() =>
        {
            using var game = AtTheHint(path);
            var lobby = LobbyUI.Instance!;
            // At step 1 the button opens the same panel without starting the tutorial, so the
            // pieces keep their normal prices and the step does not move.
            game.Tap("FurnitureDecorationBtn");
            game.Until(() => lobby.furnitureDecorationUIPanel!.IsHaveItem, "the pieces on offer");
            Assert.False(lobby.DecorateGuide!.Node.ActiveSelf);
            Assert.Equal(1, FurnitureData.Instance.guideStep);
            Assert.All(lobby.furnitureDecorationUIPanel!.furnitureUIItems, item => Assert.True(item.price > 0));

            game.Tap("LeftLayer/BackBtn");
            game.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby", 5);
            Assert.True(lobby.DecorateGuide.Node.ActiveInHierarchy);
            game.Tap(TapArea);
            game.Until(() => FurnitureData.Instance.guideStep == 3, "the free piece");
        });
    }

    /// <summary>Back stays live while the row slides in; leaving at any moment of it must leave the tutorial whole.</summary>
    [Fact]
    public void LeavingBeforeTheFreePieceIsPointedAt_KeepsThatStepForTheNextVisit()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, hasDecorated: false);
        Isolated.Run(() =>
        {
            using var game = AtTheHint(path);
            var panel = LobbyUI.Instance!.furnitureDecorationUIPanel!;
            game.Tap(TapArea);
            // Leaves at four moments, starting with no delay at all. Each pass ends by opening the
            // panel again, so the next one begins inside it, and after the last pass it stays open
            // for the final checks.
            foreach (float delay in new[] { 0, 0.1f, 0.2f, 0.3f })
            {
                game.Until(() => panel.IsHaveItem, "the pieces on offer");
                game.Wait(delay);
                game.Tap("LeftLayer/BackBtn");
                game.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby", 5);
                game.Wait(1);
                Assert.Empty(game.Log.Exceptions);
                Assert.False(panel.Node.ActiveSelf);
                Assert.Null(Stage.Find<TapGuide>());
                // The tap on the room has already made this 2, and from there the ordinary button
                // resumes the tutorial, unlike at step 1.
                Assert.Equal(2, FurnitureData.Instance.guideStep);
                game.Tap("FurnitureDecorationBtn");
            }

            game.Until(() => FurnitureData.Instance.guideStep == 3, "the free piece");
            Assert.Equal(0, panel.furnitureUIItems[0].price);
            Assert.NotNull(Stage.Find<TapGuide>());
        });
    }

    private static TestGame AtTheHint(string path)
    {
        // The pop-up must not be waited for here: with the hint due it does not appear, and
        // Returning would look for its close button in vain.
        var game = LobbyTests.Returning(path, closesPopUp: false);
        game.Until(() => LobbyUI.Instance!.DecorateGuide != null, "the hint on the room", 5);
        return game;
    }

    /// <summary>
    /// The furniture data is serialized separately inside the player record, so it takes two
    /// parses: the record first, then its furnitureData.
    /// </summary>
    private static int SavedGuideStep() =>
        FurnitureData.FromJson(Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!).furnitureData).guideStep;
}
