namespace Tangloo.Game.ClawMachine;

/// <summary>Short notes to the player that are not tied to the machine's own screen.</summary>
public static class ClawHints
{
    /// <summary>Shows a passing message; the game's toast takes this over when it is there.</summary>
    public static Action<string> Toast { get; set; } = text => Log.Info(text);
}
