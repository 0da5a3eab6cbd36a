namespace Tangloo.Game.Shell;

/// <summary>One scene state: the machine waits until the old one has left and the new one may be entered.</summary>
public interface ISceneState
{
    bool IsReadyEnter { get; }

    bool IsReadyExit { get; }

    void Enter();

    void Exit();
}
