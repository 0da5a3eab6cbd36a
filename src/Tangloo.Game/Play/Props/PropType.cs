namespace Tangloo.Game.Play;

/// <summary>The props of a level. Only CleanAll, AddBox, AddGrid and RandomCompleteBox act in play.</summary>
public enum PropType
{
    CleanAll = 0,
    AddBox = 1,
    AddGrid = 2,
    Revive = 3,
    Hammer = 4,
    RandomCompleteBox = 5,
}
