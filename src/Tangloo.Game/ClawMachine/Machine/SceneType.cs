namespace Tangloo.Game.ClawMachine;

/// <summary>What the camera looks at: the machine or the shelf beside it.</summary>
public enum SceneType
{
    CatchDollMachine = 0,
    ShowShelf = 1,
}
