using Tangloo.Content.Toys;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Drive.Bench;

/// <summary>What a level puts on the board: its pieces, hidden layers too, and the triangles of all its meshes.</summary>
public sealed record LevelWeight(ToySlot Slot, int Pieces, int Triangles)
{
    /// <summary>Builds the levels of the catalogue that pass the filter and keeps the one with the most triangles, then the most pieces.</summary>
    public static LevelWeight Heaviest(Func<ToySlot, bool> among)
    {
        using var context = MainThread.Enter();
        return ToyCatalogue.Slots.Where(among).Select(Of)
            .OrderByDescending(weight => weight.Triangles).ThenByDescending(weight => weight.Pieces).First();
    }

    public static LevelWeight Of(ToySlot slot)
    {
        var template = Assets.Require<Node>(LevelManager.AddressOf(slot.LevelName));
        int pieces = template.GetAllInChildren<BaseKnitBoll>(includeInactive: true).Count;
        int triangles = template.GetAllInChildren<MeshRenderer>(includeInactive: true).Sum(renderer => (renderer.Mesh?.Indices.Length ?? 0) / 3);
        return new LevelWeight(slot, pieces, triangles);
    }
}
