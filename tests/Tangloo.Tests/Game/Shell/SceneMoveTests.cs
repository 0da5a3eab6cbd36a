/*
 * Drives moves between the main scene, the claw machine and the lobby, and checks what a move must
 * leave alone. The first test goes out and back through GameManager while a tween started on
 * arrival keeps running; the second asks SceneStatePattern for a state that is not registered.
 * Both wait for the first level to open, since a move asked for during start-up would mix with the
 * start's own.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class SceneMoveTests
{
    [Fact]
    public void TheClawMachineAndBackLeaveNewTweensAloneAndStartUpRunsOnce() => Isolated.Run(() =>
    {
        // Registering is skipped when the scene name is already known; otherwise a scene with one
        // bare node stands in its place.
        if (!Scenes.Names.Contains(GameManager.CatchDollScene))
            Scenes.Register(GameManager.CatchDollScene, () => [new Node("ClawMachine")]);
        using var game = new TestGame();
        game.ExpectSecondStartUp();
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Game, "the first level");
        var manager = GameManager.Instance!;

        manager.LoadCatchDoll();
        game.Until(() => Scenes.Current == GameManager.CatchDollScene && Global.CurrentScene == GameScene.CatchDoll, "the claw machine");
        Assert.False(manager.IsMainScene);

        Tween? popUp = null;
        var keeper = new Node("Pop-up") { LocalScale = Vector3.Zero };
        // The tween starts inside the load event, before the rest of the return has run. The ??=
        // keeps the first tween should the main scene load again.
        Scenes.Loaded += name => popUp ??= name == GameManager.MainScene ? Stage.Add(keeper).TweenScale(1, 5) : null;
        manager.BackMainGame();
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby, "the lobby");
        game.Until(() => !Driver.IsShown("LoadingBarUI"), "the end of the loading screen");

        Assert.NotNull(popUp);
        // Its long run has to outlast the loading screen, so a tween already done here means the
        // move ended it early.
        Assert.False(popUp.IsDone);
        Assert.Equal(GameScene.Lobby, Global.CurrentScene);
        Assert.Single(game.Log.Messages, line => line == "GameStart End");
        Assert.Contains(game.Log.Entries, entry => entry.Message.Contains("Already initialized", StringComparison.Ordinal));
    });

    [Fact]
    public void AMoveToAStateNobodyRegisteredStopsAfterTheOldOneLeft() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Game, "the first level");
        GameState.Start();
        var before = SceneStatePattern.Instance.CurrentState;

        // Both moves are asked for without a frame between them, and the unregistered one comes
        // last. GameState drops to None, yet the current state object and scene stay those of the
        // game.
        SceneStatePattern.ChangeState(GameScene.Game);
        SceneStatePattern.ChangeState(GameScene.None);
        game.Wait(0.1f);

        Assert.Contains("SceneStatePattern: No state registered for None", game.Log.Errors);
        Assert.Equal(GameState.State.None, GameState.CurrentState);
        Assert.Same(before, SceneStatePattern.Instance.CurrentState);
        Assert.Equal(GameScene.Game, SceneStatePattern.Instance.CurrentScene);
    });
}
