/*
 * Entering kills running tweens before recording the claw machine as the current scene; nothing
 * here is awaited, so both readiness flags stay true.
 */
namespace Tangloo.Game.Shell;

/// <summary>The claw machine's scene is shown.</summary>
public sealed class CatchDollState : ISceneState
{
    public bool IsReadyEnter => true;
    public bool IsReadyExit => true;

    public void Enter()
    {
        Tweens.KillAll();
        Global.CurrentScene = GameScene.CatchDoll;
    }

    public void Exit()
    {
    }
}
