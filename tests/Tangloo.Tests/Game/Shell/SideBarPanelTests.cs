using Tangloo.Drive;
using Tangloo.Tests.Game.Meta;

namespace Tangloo.Tests.Game.Shell;

public class SideBarPanelTests
{
    [Fact]
    public void TheSideBarPanelOpensFromTheLobbyAndItsCloseButtonTakesItAway()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            game.Tap("SliderBtn");
            game.Until(() => Driver.TapPoint("SlideBarUIPanel(Clone)/BasePanel/PopUp/CloseBtn") != null, "the side-bar panel");

            game.Tap("SlideBarUIPanel(Clone)/BasePanel/PopUp/CloseBtn");
            game.Until(() => !Driver.IsShown("SlideBarUIPanel(Clone)"), "the side-bar panel to close", 3);
            game.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby's start button", 3);
        });
    }
}
