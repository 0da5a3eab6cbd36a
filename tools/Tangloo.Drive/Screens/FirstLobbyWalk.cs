/*
 * Runs one fixed sequence through a tour: wait for a condition, then `Visit` the state it brought
 * about. The order matters, because each step taps something that the step before left on the
 * screen. Progress through the tutorial is read from `FurnitureData.guideStep`, which has to reach
 * 3, 4 and 5 in turn.
 */
using Tangloo.Drive.Driving;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;

namespace Tangloo.Drive.Screens;

/// <summary>A player back for a second day who has never decorated: the lobby's hint, a panel over it, the decoration tutorial and the lobby after it.</summary>
internal static class FirstLobbyWalk
{
    public static void Walk(ScreenTour tour)
    {
        var driver = tour.Driver;
        tour.UntilLobby();
        driver.Until(() => LobbyUI.Instance?.DecorateGuide != null, "the decorate hint");
        tour.Visit("lobby-decorate-hint");
        tour.Open("WheelTurnBtn", "btn_Quit");
        tour.Visit("wheel-over-hint");
        tour.Close();
        tour.Open("AchievementBtn", "CloseBtn");
        tour.Visit("badges-over-hint");
        tour.Close("CloseBtn");
        driver.Tap("FurnitureDecorationEventTrigger");
        driver.Until(() => FurnitureData.Instance.guideStep == 3, "the free piece");
        tour.Visit("decorate-free-piece");
        driver.Tap("Item1/Button");
        driver.Until(() => FurnitureData.Instance.guideStep == 4, "the swipe hint");
        tour.Visit("decorate-swipe-hint");
        // Drags 600 pixels to the left at a constant height; step 5 below shows that the tutorial
        // took it as its swipe.
        driver.Drag(new Vector2(900, 1100), new Vector2(300, 1100), 0.5f);
        driver.Until(() => FurnitureData.Instance.guideStep == 5, "the swipe to count");
        tour.Visit("decorate-after-tutorial");
        tour.Tap("LeftLayer/BackBtn");
        driver.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby");
        tour.Visit("lobby-after-decorating");
    }
}
