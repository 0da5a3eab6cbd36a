/*
 * Takes one player from the sign-in pop-up through the lobby's panels and into a level, visiting
 * each state as it comes up. Every part has to leave the lobby's start button within reach again,
 * because the next part begins by tapping a lobby button. The level comes last, since nothing here
 * leads back out of it.
 */
using Tangloo.Drive.Driving;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Screens;

/// <summary>A player well on, who has decorated: the day's pop-up, and each lobby panel before and after its use.</summary>
internal static class LobbyWalk
{
    public static void Walk(ScreenTour tour)
    {
        var driver = tour.Driver;
        tour.UntilLobby();
        driver.Until(() => Driver.TapPoint("btn_Comfirm") != null, "the sign-in pop-up");
        tour.Visit("sign-in");
        tour.Tap("btn_Comfirm");
        tour.Visit("sign-in-claimed");
        // The way out is tapped only if it is still there after the claim; a tap on a button that
        // is gone would stop the walk.
        if (Driver.TapPoint("btn_Quit") != null)
            tour.Close();
        driver.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby");
        tour.Visit("lobby");

        tour.Open("WheelTurnBtn", "btn_Free");
        tour.Visit("wheel");
        tour.Tap("btn_Free");
        // No condition marks the end of the spin here, so a fixed time is given to it before the
        // visit.
        driver.Wait(6);
        tour.Visit("wheel-after-spin");
        tour.Close();

        tour.Open("CollectBtn", "CloseBtn");
        tour.Visit("goods");
        foreach (var tab in (string[])["Masters", "Art"])
        {
            tour.Tap("ToggleGroup/" + tab);
            tour.Visit("goods-" + tab.ToLowerInvariant());
        }

        tour.Close("CloseBtn");
        driver.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby");
        Panel(tour, "AchievementBtn", "CloseBtn", "badges");
        Panel(tour, "SettingBtn", "CloseBtn", "lobby-settings");

        tour.Open("ChallengeModeBtn", "StartButton");
        tour.Visit("challenge-list");
        tour.Open("StartButton", "GoBtn");
        tour.Visit("challenge-go");
        tour.Close("CloseBtn");
        tour.Close("BackButton");
        tour.UntilLobby();

        tour.Tap("StartBtn");
        driver.Until(() => GameState.IsStart, "the level", ScreenTour.StartPatience);
        tour.Visit("level");
        tour.Open("SettingBtn", "ResumeBtn");
        tour.Visit("level-settings");
        tour.Close("ResumeBtn");
        OpenPropOffer(tour);
        tour.Visit("prop-offer");
        tour.Tap("CoinBtn");
        // The panel's disappearance is the sign that the purchase went through; the visit then
        // shows the level without it.
        driver.Until(() => Stage.Find<PropUI>() == null, "the bought prop");
        tour.Visit("level-after-buying-a-prop");
    }

    /// <summary>The first prop button that the player has none of offers it.</summary>
    private static void OpenPropOffer(ScreenTour tour)
    {
        // Which prop the player lacks is not known beforehand, so the buttons are tapped in this
        // order until one brings up the offer. With no offer from any of them, the walk ends in an
        // exception after about six seconds of waiting.
        foreach (var prop in (string[])["CleanAllBtn", "AddGridBtn", "MagicBoxBtn"])
        {
            tour.Tap(prop);
            // The panel exists before it can be used, so its close button must be tappable too.
            if (tour.Driver.TryUntil(() => Stage.Find<PropUI>() != null && Driver.TapPoint("CloseBtn") != null, 2))
                return;
        }

        throw new DriveException("no prop button offers its prop");
    }

    /// <summary>
    /// Waits for the start button at the end, so that calls can follow one another from the lobby.
    /// </summary>
    private static void Panel(ScreenTour tour, string button, string close, string state)
    {
        tour.Open(button, close);
        tour.Visit(state);
        tour.Close(close);
        tour.Driver.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby");
    }
}
