namespace Tangloo.Game.Shell;

/// <summary>The state of the level in play. Game over lasts until the game manager's next frame.</summary>
public static class GameState
{
    public enum State
    {
        None = 0,
        GameStart = 1,
        GameOver = 2,
        GamePause = 3,
    }

    public static State CurrentState { get; set; }

    public static bool IsStart => CurrentState == State.GameStart;

    public static void Start() => CurrentState = State.GameStart;

    public static void Continue() => CurrentState = State.GameStart;

    public static void Pause() => CurrentState = State.GamePause;

    public static void Over() => CurrentState = State.GameOver;

    public static void None() => CurrentState = State.None;
}
