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

        var spare = saved.checkPointDataGroup.spareKnitColorList;
        int undealt = pieces.Count(piece => piece.color == -1 && !piece.isCollected);
        int dealable = spare.Where((_, i) => i % 2 == 1).Sum(count => Math.Max(0, count));
        if (spare.Count % 2 != 0 || dealable < undealt)
            return Refused($"{dealable} spare colours for {undealt} pieces still to be dealt");
        return true;
    }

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
