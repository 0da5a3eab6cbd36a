/*
 * Follows a player without cards from the lobby to the decoration screen, into the not-enough
 * dialog and on into a level by its confirm button. Each tap waits for the screen before it, since
 * a tap on a button not yet shown would have no target.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Meta;

namespace Tangloo.Tests.Game.Collection;

public class DecorationToLevelTests
{
    [Fact]
    public void ConfirmingTheNotEnoughDialogStartsAPlayableLevel()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 2);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // Set once the game is running, so that loading the saved record cannot put other
            // cards back.
            GlobalData.PlayerData.RoomCardNum = 0;
            game.Tap("FurnitureDecorationBtn");
            game.Until(() => Driver.TapPoint("Item1/Button") != null, "the pieces on offer");
            game.Wait(0.6f);
            game.Tap("Item1/Button");
            game.Until(() => Stage.Find<CoinNotEnoughUIPanel>()?.Node.ActiveInHierarchy == true, "the not-enough dialog");

            game.Tap("CoinNotEnoughUIPanel/BasePanel/ConfirmButton");
            game.Until(() => GameState.IsStart, "the level to start", 60);
            Assert.Equal(GameScene.Game, SceneStatePattern.Instance.CurrentScene);
            // GameState.IsStart alone does not prove that the level takes input; opening its
            // settings does.
            game.Tap("GameUI(Clone)/Top/SettingBtn");
            game.Until(() => Stage.Find<SettingUIPanel>()?.Node.ActiveInHierarchy == true, "the level's settings");
        });
    }
}
