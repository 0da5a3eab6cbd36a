/*
 * Opens the lobby of a returning player, where the side-bar button is not shown, and calls the
 * button's handler directly. The offer must still open, and a tap on its close button must shut
 * it. The visit made by AfterAFirstVisit has to come first, as its folder is what Returning starts
 * from.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Meta;

namespace Tangloo.Tests.Game.Shell;

public class SideBarOfferTests
{
    [Fact]
    public void TheSideBarButtonStaysHiddenWithoutASideBar_ButItsHandlerOpensTheOfferAndItsCloseButtonShutsIt()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            Assert.False(Driver.IsShown("SliderBtn"));

            LobbyUI.Instance!.OnSliderBtnClickAsync().Forget();
            game.Until(() => Driver.TapPoint("EnterSliderBarBtn") != null, "the side-bar offer");
            game.Tap("PopUp/CloseBtn");
            // Either outcome counts as closed: the panel is gone from the stage, or it is there
            // but not active.
            game.Until(() => Stage.Find<SlideBarUIPanel>() is not { Node.ActiveInHierarchy: true }, "the offer to close");
        });
    }
}
