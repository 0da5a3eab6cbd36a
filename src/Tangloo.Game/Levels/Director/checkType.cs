namespace Tangloo.Game.Levels;

/// <summary>Where the director stands against its next tight spot.</summary>
public enum checkType
{
    normal = 0,
    approaching = 1,
    inCheckPoint = 2,
}
