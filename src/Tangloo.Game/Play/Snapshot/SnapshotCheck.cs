using Tangloo.Game.Levels;

namespace Tangloo.Game.Play;

/// <summary>
/// Whether a stored level can be rebuilt as it was: every piece is covered only by another piece of the record, never by
/// itself through any chain, and the yarn counts are those of its boxes and of the pieces it took.
/// </summary>
public static class SnapshotCheck
{
    public static bool HoldsTogether(LevelProgressSnapshot saved)
    {
        var pieces = saved.yarnDataGroup.yarnDataParams.Concat(saved.yarnDataGroup.cloneYarnDataParams).ToList();
        var parents = new Dictionary<int, int>();
        foreach (var piece in pieces)
        {
            if (!parents.TryAdd(piece.id, piece.parentId))
                return Refused($"piece {piece.id} is stored twice");
        }

        foreach (int id in parents.Keys.Where(id => IsInALoop(id, parents)).Take(1))
            return Refused($"piece {id} covers itself");

        int boxes = saved.boxDataGroup.boxDataParams?.Length ?? 0;
        int taken = pieces.Count(piece => piece.isCollected);
        if (saved.yarnCount != 3 * boxes || saved.removeYarnCount != taken)
            return Refused($"{saved.yarnCount} yarns and {saved.removeYarnCount} taken, for {boxes} boxes and {taken} pieces taken");
        if (saved.boxDataGroup.boxDataParams?.Any(box => box.count is < 0 or > 3) == true)
            return Refused("a box holds more than three yarns or fewer than none");
        if (!HasItsBoxesInRange(saved.boxDataGroup, boxes))
            return Refused($"the box queue stands at {saved.boxDataGroup.boxIndex} or seats a box outside its {boxes}");
        if (saved.tempAreaGroup.array.Any(slot => slot < TempAreaGroup.NotInUse))
            return Refused("a slot holds a value below the mark of a slot not in use");

        var colours = (saved.boxDataGroup.boxDataParams ?? []).Select(box => box.type).ToHashSet();
        if (pieces.FirstOrDefault(piece => piece.color != -1 && !colours.Contains(piece.color)) is { } odd)
            return Refused($"piece {odd.id} has colour {odd.color}, which no box takes");
        var sources = saved.yarnDataGroup.yarnDataParams.Select(piece => piece.index).ToHashSet();
        if (saved.yarnDataGroup.cloneYarnDataParams.FirstOrDefault(clone => !sources.Contains(clone.index)) is { } stray)
            return Refused($"clone {stray.id} copies piece {stray.index}, which the level does not have");

        var spare = saved.checkPointDataGroup.spareKnitColorList;
        int undealt = pieces.Count(piece => piece.color == -1 && !piece.isCollected);
        long dealable = spare.Where((_, i) => i % 2 == 1).Sum(count => (long)Math.Max(0, count));
        if (spare.Count % 2 != 0 || dealable < undealt)
            return Refused($"{dealable} spare colours for {undealt} pieces still to be dealt");
        if (ShortColour(saved, pieces) is var (colour, need, have))
            return Refused($"the boxes of colour {colour} still take {need} yarns, and only {have} are on the board, in the slots or to be dealt");
        return true;
    }

    /// <summary>
    /// A colour whose boxes still take more yarn than its pieces left, its slots and its spare yarn bring: such a box can
    /// never be filled. Boxes of no colour yet are left out; the director colours them as it deals.
    /// </summary>
    private static (int Colour, int Need, long Have)? ShortColour(LevelProgressSnapshot saved, List<YarnDataParam> pieces)
    {
        var need = new Dictionary<int, int>();
        foreach (var box in (saved.boxDataGroup.boxDataParams ?? []).Where(box => box.type != -1))
            need[box.type] = need.GetValueOrDefault(box.type) + 3 - box.count;

        var have = new Dictionary<int, long>();
        foreach (int colour in pieces.Where(piece => !piece.isCollected && piece.color != -1).Select(piece => piece.color)
            .Concat(saved.tempAreaGroup.array.Where(slot => slot >= 0)))
            have[colour] = have.GetValueOrDefault(colour) + 1;
        var spare = saved.checkPointDataGroup.spareKnitColorList;
        for (int i = 0; i + 1 < spare.Count; i += 2)
            have[spare[i]] = have.GetValueOrDefault(spare[i]) + Math.Max(0, spare[i + 1]);

        return need.Where(entry => have.GetValueOrDefault(entry.Key) < entry.Value)
            .Select(entry => ((int, int, long)?)(entry.Key, entry.Value, have.GetValueOrDefault(entry.Key)))
            .FirstOrDefault();
    }

    /// <summary>The record's pieces are the level's, and each clone left copies a piece that the level lets be copied.</summary>
    public static bool FitsPieces(LevelProgressSnapshot saved, IReadOnlyList<BaseKnitBoll> balls)
    {
        var ids = balls.Select(ball => ball.KnitId).ToHashSet();
        if (saved.yarnDataGroup.yarnDataParams.FirstOrDefault(piece => !ids.Contains(piece.id)) is { } stray)
            return Refused($"piece {stray.id} is not a piece of the level");
        if (saved.yarnDataGroup.yarnDataParams.Count != ids.Count)
            return Refused($"{saved.yarnDataGroup.yarnDataParams.Count} pieces stored for a level of {ids.Count}");

        var copyable = balls.Where(ball => ball.knitData.canPropUp).Select(ball => ball.KnitIndex).ToHashSet();
        if (saved.yarnDataGroup.cloneYarnDataParams.FirstOrDefault(clone => !clone.isCollected && !copyable.Contains(clone.index)) is { } clone)
            return Refused($"clone {clone.id} copies piece {clone.index}, which cannot be copied");
        return true;
    }

    /// <summary>The queue's cursor is within the queue or just past it, and each seat holds a box of the queue or none.</summary>
    private static bool HasItsBoxesInRange(BoxDataGroup group, int boxes) =>
        group.boxIndex >= 0 && group.boxIndex <= boxes && (group.seatId ?? []).All(seat => seat >= -1 && seat < boxes);

    /// <summary>Following the covering pieces up from this one never reaches the top.</summary>
    private static bool IsInALoop(int id, Dictionary<int, int> parents)
    {
        int at = id;
        for (int step = 0; step <= parents.Count; step++)
        {
            if (!parents.TryGetValue(at, out at) || at == -1)
                return false;
            if (at == id)
                return true;
        }

        return true;
    }

    private static bool Refused(string why)
    {
        Log.Warning($"[保存数据] The saved level cannot be rebuilt and starts afresh: {why}");
        return false;
    }
}
