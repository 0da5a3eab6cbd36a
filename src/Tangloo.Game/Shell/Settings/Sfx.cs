namespace Tangloo.Game.Shell;

/// <summary>The game's sound effects, by the names the sound bank knows them by.</summary>
public enum Sfx
{
    laser,
    coin,
    hit,
    scream,
    ButtonClick,
    Click,
    LineMove,
    PutDownBox,
    MoveBox,
    GrabDown,
    GrabMoving,
    GetReward,
    InsertCoins,
    GamePass,
    GameFail,
    CelebartePassAllLevels,
    RoomClick,
    RoomFinish,
    RoomPut,
}
