/*
 * Registers the level list, a build and a prepare callback for each catalogue slot, and a renaming
 * factory for each entry of LevelTables.GmEntries. The list is made from the catalogue alone, so
 * those extra entries can be loaded by address but do not appear in it.
 */
using Tangloo.Content.Toys;
using Tangloo.Game.Levels;

namespace Tangloo.Content.Levels;

/// <summary>The level list and a template for every level of the catalogue, each built on first load.</summary>
public static class LevelContent
{
    public static void Register()
    {
        Assets.Register(LevelData.Address, MakeList);
        foreach (var slot in ToyCatalogue.Slots)
            Assets.Register(LevelManager.AddressOf(slot.LevelName), () => LevelBuilder.Build(slot), () => LevelBuilder.Prepare(slot));
        foreach (var (name, copyOf) in LevelTables.GmEntries)
            Assets.Register(LevelManager.AddressOf(name), () => Renamed(Assets.Require<Node>(LevelManager.AddressOf(copyOf)), name));
    }

    private static LevelData MakeList() => new()
    {
        Name = "LevelDataConfig",
        levelDataItems =
        [
            .. ToyCatalogue.Slots.Select(slot => new LevelDataItem(slot.LevelName, LevelManager.AddressOf(slot.LevelName), slot.Toy.Id,
                slot.IsChallenge ? LevelDataItem.ChallengeType : 0)),
        ],
    };

    /// <summary>
    /// The name is set on a detached clone, so the template that other callers load keeps its own.
    /// </summary>
    private static Node Renamed(Node template, string name)
    {
        var copy = template.CloneDetached();
        copy.Name = name;
        return copy;
    }
}
