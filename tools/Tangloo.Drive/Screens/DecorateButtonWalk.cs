using Tangloo.Drive.Driving;
namespace Tangloo.Drive.Screens;

/// <summary>A player who, with the room's hint up, decorates through the decorate button and buys a piece.</summary>
internal static class DecorateButtonWalk
{
    public static void Walk(ScreenTour tour)
    {
        var driver = tour.Driver;
        tour.UntilLobby();
        driver.Until(() => Game.Meta.LobbyUI.Instance?.DecorateGuide != null, "the decorate hint");
        tour.Open("FurnitureDecorationBtn", "Item1/Button");
        tour.Visit("decorate-by-button");
        tour.Tap("Item1/Button");
        tour.Visit("decorate-bought");
        tour.Tap("LeftLayer/BackBtn");
        driver.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby");
        tour.Visit("lobby-after-buying");
    }
}
