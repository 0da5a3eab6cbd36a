/*
 * Tours a weekend day from the first pop-up through Toy Town to the sign-in. Each screen is
 * closed, and the lobby waited for, before the next is opened from there, so the steps can't be
 * reordered freely.
 */
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Screens;

/// <summary>A weekend day: the sign-in's day, and Toy Town's entrance and board.</summary>
internal static class WeekendWalk
{
    public static void Walk(ScreenTour tour)
    {
        var driver = tour.Driver;
        tour.UntilLobby();
        tour.Visit("first-pop-up");
        // With the entrance already in front, its button can be tapped and the trip through the
        // lobby is skipped.
        if (Driver.TapPoint("EnterButton") == null)
        {
            tour.CloseFront();
            tour.Open("ToyCityBtn", "EnterButton");
        }

        tour.Visit("toy-town-entrance");
        tour.Open("EnterButton", "StartButton");
        tour.Visit("toy-town-board");
        tour.Close("BackButton");
        driver.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby");
        tour.Open("ToyCityBtn", "StartButton");
        tour.Visit("toy-town-board-again");
        tour.Close("BackButton");
        driver.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby");
        tour.Open("DaySignedBtn", "btn_Quit");
        tour.Visit("sign-in");
        // The claim is optional: without a button to tap, the walk ends at the sign-in screen.
        if (Driver.TapPoint("btn_Comfirm") != null)
        {
            tour.Tap("btn_Comfirm");
            tour.Visit("sign-in-claimed");
        }
    }
}
