namespace Tangloo.Game.Meta;

/// <summary>The kinds of reward that fly to where they live; also the index of each one's icon.</summary>
public enum CollectType
{
    Coin = 0,
    AddBox = 1,
    AddGrid = 2,
    CleanGrid = 3,
    Reive = 4,
    CompleteBox = 5,
}
