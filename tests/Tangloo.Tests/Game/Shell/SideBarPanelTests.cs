/*
 * Clones the side-bar panel template onto a canvas of its own inside a running game, shows it, and
 * taps its close button. The panel must then turn inactive within the limit given to Until.
 */
using Tangloo.Content.Shell;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Shell;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Shell;

public class SideBarPanelTests
{
    [Fact]
    public void TheSideBarButtonsOfferHidesWhenItsCloseButtonIsTapped() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => GlobalData.PlayerData != null, "the record", 30);
        // The canvas is given the largest short so that the panel is not left beneath the game's
        // own screens when it is tapped.
        var host = Stage.Add(Canvas.Create("Host", short.MaxValue).RectNode);
        var panel = HostTemplates.SlideBarPanel().Clone(host).Get<SlideBarPanel>()!;
        panel.Show();

        game.TapNode(panel.Node.Child("PopUp/CloseBtn"));
        game.Until(() => !panel.Node.ActiveSelf, "the side-bar offer to close", 3);
    });
}
