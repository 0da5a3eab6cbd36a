namespace Tangloo.Game.Shell;

/// <summary>An A/B value kept in the player record for older saves; nothing reads it.</summary>
public sealed class AbTestValue
{
    public string LevelSortValue20 = "";
}
