namespace Tangloo.Game.Shell;

/// <summary>
/// The state of the level in play. Game over lasts until the game manager's next frame. Several things may hold play
/// at once, such as a prop's effect and an offer opened during it; play goes on when the last of them lets go.
/// </summary>
public static class GameState
{
    private static readonly HashSet<object> Holders = new(ReferenceEqualityComparer.Instance);

    public enum State
    {
        None = 0,
        GameStart = 1,
        GameOver = 2,
        GamePause = 3,
    }

    public static State CurrentState { get; set; }

    public static bool IsStart => CurrentState == State.GameStart;

    public static void Start()
    {
        Holders.Clear();
        CurrentState = State.GameStart;
    }

    /// <summary>Play goes on, whoever held it.</summary>
    public static void Continue() => Start();

    /// <summary>Lets go of <paramref name="holder"/>'s hold; play goes on unless another still holds it.</summary>
    public static void Continue(object holder)
    {
        Holders.Remove(holder);
        CurrentState = Holders.Count == 0 ? State.GameStart : State.GamePause;
    }

    public static void Pause(object holder)
    {
        Holders.Add(holder);
        CurrentState = State.GamePause;
    }

    public static void Over()
    {
        Holders.Clear();
        CurrentState = State.GameOver;
    }

    public static void None() => CurrentState = State.None;
}
