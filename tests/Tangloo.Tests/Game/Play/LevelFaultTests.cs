/*
 * Takes away a panel or a level and checks that the game still finds a way on, to the fail panel
 * or the lobby. StartLevel registers the missing panels before the first load, and Panel turns a
 * template name into the address it needs. The last test covers another case, a prop button
 * pressed after the win.
 */
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Play;

/// <summary>What a level does when a panel or the level itself cannot be had: it never leaves the player stuck.</summary>
public class LevelFaultTests
{
    [Fact]
    public void WithoutAReviveOfferTheLossGoesStraightToTheFailPanel() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3, missing: [Panel("ReviveUI")]);

        game.FillTheSlotsUntil(() => Stage.Find<GameFailUIPanel>() != null);

        Assert.True(PlayFixture.Ctrl.IsFinishGame);
        Assert.Contains(game.Log.Errors, error => error.Contains("reviveUI is null"));
    });

    [Fact]
    public void WithoutTheFailPanelALostLevelGoesHome() => Isolated.Run(() =>
    {
        // With both panels missing, neither the revive offer nor the fail panel can stop the loss,
        // so the lobby is the next place to wait for.
        using var game = PlayFixture.StartLevel(3, missing: [Panel("ReviveUI"), Panel("GameFailUIPanel")]);

        game.FillTheSlotsUntil(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby);

        Assert.Equal(GameState.State.None, GameState.CurrentState);
    });

    [Fact]
    public void WithoutThePassPanelAWonLevelGoesHomeWithTheNextLevelKept() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(missing: [Panel("GamePassUIPanel")]);

        new LevelPlayer(game).PlayToWin(300);
        // Skip runs only while the scene is not yet the lobby, and its false result keeps the wait
        // going. The goods display still comes up after the win and has to be dismissed by hand.
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby || Skip(Stage.Find<CollectDisplayUIPanel>(), game), "the lobby", 60);

        Assert.Equal(2, GlobalData.PlayerData.Level);
    });

    [Fact]
    public void ALevelThatCannotBeLoadedIsToldAndGoesHome() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel();
        // The list call gives the name of level 2, and its address now yields a string in place of
        // a level. This must be registered before SetLevel(2) asks for it.
        Assets.Register(LevelManager.AddressOf(LevelManager.Instance.RefreshNormalLevelNamesList(2, 1)[0]), () => "no level");

        PlayFixture.Ctrl.SetLevel(2);
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby, "the lobby", 30);

        Assert.Contains(game.Log.Errors, error => error.Contains("could not be loaded"));
        Assert.NotEqual(GameState.State.GameStart, GameState.CurrentState);
    });

    [Fact]
    public void PropButtonsDoNothingOnceTheLevelIsWon() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel();
        new LevelPlayer(game).PlayToWin(300);
        // Stock is set after the win, so finding it still at 1 below shows that the press spent
        // nothing. With stock at hand, a prop offer would not be expected either.
        GlobalData.PlayerData.PropNumAddGrid = 1;

        var button = PlayFixture.Ctrl.gameUI!.propBtns.First(button => button.propType == PropType.AddGrid);
        // The handler is called directly, so the refusal is tested in the controller itself and
        // does not depend on the button being out of reach.
        PlayFixture.Ctrl.OnClickPropBtn((int)PropType.AddGrid, button);
        game.Wait(1);

        Assert.Equal(1, GlobalData.PlayerData.PropNumAddGrid);
        Assert.Null(Stage.Find<PropUI>());
    });

    /// <summary>Takes the goods display's reward, as a player would, so that the win goes on.</summary>
    private static bool Skip(CollectDisplayUIPanel? goods, TestGame game)
    {
        // The panel may be absent, or there with a button that cannot be tapped yet. Both cases
        // step the game instead of tapping.
        if (goods != null && game.CanTap(goods.getRewardBtn.Node))
            game.TapNode(goods.getRewardBtn.Node);
        else
            game.Step();
        return false;
    }

    private static string Panel(string template) => UIAssetsManager.AddressOf(template);
}
