namespace Tangloo.Game.Play;

/// <summary>How a revive frees the board.</summary>
public enum RevivePropType
{
    AddBox = 0,
    CleanAll = 1,
}
