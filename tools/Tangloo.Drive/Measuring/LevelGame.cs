namespace Tangloo.Drive.Measuring;

/// <summary>How one game of a level went, and what the level held.</summary>
public sealed record LevelGame(int Balls, int Colours, int Yarns, bool IsWon, bool IsStuck, int Revives)
{
    public bool IsClean => IsWon && Revives == 0;
}
